#!/usr/bin/env bash
# Plays a level with plants under a virtual display: docs/scripts/plants-NAME.txt for NAME day
# (level 1), level3, night (level 9), lateday (level 29) or latenight (level 33), each from the start
# screen to the result panel, with its screenshots in docs/plants/. Fails when the log holds an
# error. Run from the repository root after `dotnet build src/Desktop -c Release`.
set -euo pipefail
cd "$(dirname "$0")/../.."
name="${1:?usage: plants.sh day|level3|night|lateday|latenight}"
script="docs/scripts/plants-$name.txt"
[ -f "$script" ] || { echo "no script $script"; exit 2; }
dll=src/Desktop/bin/Release/net10.0/Lawnguard.dll
data="$(mktemp -d)"
mkdir -p docs/plants
ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" \
  dotnet "$dll" --data-dir "$data" --window 960x540 --seed 7 --input-script "$script" --exit-after 600
grep -E "Show win|MsgWin|Error" "$data/log.txt" || true
grep -q "Error" "$data/log.txt" && { echo "the log has errors"; exit 1; }
rm -rf "$data"
