#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds, publishes, and runs every test.
set -euo pipefail
cd "$(dirname "$0")/.."

# A software renderer, a virtual display with a desktop and a mouse, and fonts for the languages that our lettering lacks.
packages=(
    libegl1 libegl-mesa0 libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1
    libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    xvfb openbox xdotool fonts-dejavu-core fonts-noto-cjk
)
if command -v dpkg-query >/dev/null; then
    missing=()
    for package in "${packages[@]}"; do
        [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
    done
    if [ ${#missing[@]} -gt 0 ]; then
        as_root=()
        [ "$(id -u)" = 0 ] || as_root=(sudo)
        "${as_root[@]}" apt-get update -qq
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
    fi
fi

dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
if [ "$(uname -sm)" = "Linux x86_64" ]; then scripts/publish.sh linux-x64; fi
# The runner's summary, and the plain closing line that any reader of the log understands.
log=$(mktemp)
status=0
dotnet test -c Release --no-build "$@" 2>&1 | tee "$log" || status=$?
passed=$(sed -n 's/^ *succeeded: *\([0-9]*\)$/\1/p' "$log" | tail -n 1)
failed=$(sed -n 's/^ *failed: *\([0-9]*\)$/\1/p' "$log" | tail -n 1)
rm -f "$log"
if [ -n "$passed" ]; then echo "${passed} passed, ${failed:-0} failed"; fi
exit "$status"
