#!/usr/bin/env bash
# Pictures of the development scene under a virtual display: 16:9 in English with the controls used,
# then 4:3. Run from the repository root after `dotnet build src/Desktop -c Release`.
set -euo pipefail
cd "$(dirname "$0")/../.."
dll=src/Desktop/bin/Release/net10.0/Lawnguard.dll
data="$(mktemp -d)"
mkdir -p docs/desktop
run() {
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$dll" --data-dir "$data" --scene Dev "$@"
}
run --input-script docs/scripts/dev-scene.txt --exit-after 20
run --window 1024x768 --screenshot-at 2.5:docs/desktop/dev-scene-4x3.png --exit-after 2.6
rm -rf "$data"
