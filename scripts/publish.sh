#!/usr/bin/env bash
# Makes a folder that runs without .NET installed: scripts/publish.sh linux-x64 | win-x64 | osx-arm64
set -euo pipefail
cd "$(dirname "$0")/.."

runtime=${1:?Say which platform: linux-x64, win-x64 or osx-arm64}
folder=artifacts/publish/Pelmarino-$runtime
rm -rf "$folder"

# Its own build folders keep another platform's files out of the everyday build.
dotnet publish src/Desktop -c Release -r "$runtime" --self-contained -o "$folder" \
    -p:PublishReadyToRun=true -p:DebugType=none -p:ArtifactsPath="$PWD/artifacts/publish/build/$runtime"
rm -f "$folder"/*.pdb
echo "The game is in $folder"
