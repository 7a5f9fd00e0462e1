// Checks every baked glTF file, those inside dress bundles too, with the Khronos validator.
// After a build: npm install --no-save --prefix artifacts gltf-validator && node scripts/validate-models.mjs
import { readdirSync, readFileSync } from "node:fs";
import { createRequire } from "node:module";
import { inflateRawSync } from "node:zlib";

const artifacts = new URL("../artifacts/", import.meta.url);
const content = new URL("content/", artifacts);
/**
 * Resolves the package from the artifacts folder, where npm's --prefix put its node_modules, not
 * from beside this script.
 */
const { validateBytes } = createRequire(artifacts)("gltf-validator");

/**
 * Walks the zip's local headers from the first byte, stepping over each name, extra field and
 * packed data. Each header must therefore hold its entry's packed size. Gives undefined when no
 * entry is model.glb, and the loop below then skips the bundle uncounted.
 */
function modelInBundle(zip) {
  const headerSize = 30;
  for (let at = 0; zip.toString("latin1", at, at + 4) === "PK\x03\x04"; ) {
    const nameEnd = at + headerSize + zip.readUInt16LE(at + 26);
    const start = nameEnd + zip.readUInt16LE(at + 28);
    const end = start + zip.readUInt32LE(at + 18);
    if (zip.toString("utf8", at + headerSize, nameEnd) === "model.glb") return inflateRawSync(zip.subarray(start, end));
    at = end;
  }
}

let checked = 0;
let faults = 0;
for (const path of readdirSync(content, { recursive: true }).filter((path) => /\.(glb|modab)$/.test(path)).sort()) {
  const file = readFileSync(new URL(path, content));
  const model = path.endsWith(".glb") ? file : modelInBundle(file);
  if (!model) continue;
  // Zero lifts the validator's limit on messages, so the count is complete even though five a
  // model are printed.
  const { issues } = await validateBytes(new Uint8Array(model), { maxIssues: 0 });
  const errorsAndWarnings = issues.messages.filter((issue) => issue.severity <= 1);
  for (const issue of errorsAndWarnings.slice(0, 5)) console.log(`${path}: ${issue.code} ${issue.pointer ?? ""} ${issue.message}`);
  checked++;
  faults += errorsAndWarnings.length;
}
console.log(`${checked} models, ${faults} errors and warnings`);
// Finding no models fails too, so an empty content folder can't pass as valid.
process.exit(faults > 0 || checked === 0 ? 1 : 0);
