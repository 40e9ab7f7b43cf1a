#!/usr/bin/env bash
# The pictures of what a new player meets in the first hour, under a virtual display: the options a
# second run finds as the first left them (music off), F11 on a 1920 x 1080 display, and a lawn after
# its first zombies died. Run from the repository root after `dotnet build src/Desktop -c Release`.
set -euo pipefail
cd "$(dirname "$0")/../.."
dll=src/Desktop/bin/Release/net10.0/Lawnguard.dll
run() {
  local data="$1" script="$2" seconds="$3"
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" \
    dotnet "$dll" --data-dir "$data" --window 1280x720 --seed 7 --input-script "$script" --exit-after "$seconds"
  if grep -q "Error" "$data/log.txt"; then echo "the log has errors:"; grep "Error" "$data/log.txt"; exit 1; fi
}
mkdir -p docs/front-end docs/desktop docs/zombies
options="$(mktemp -d)"
run "$options" docs/scripts/first-hour-options.txt 20
run "$options" docs/scripts/first-hour-options-again.txt 20
rm -rf "$options"
for part in fullscreen zombie-death; do
  data="$(mktemp -d)"
  run "$data" "docs/scripts/first-hour-$part.txt" 200
  rm -rf "$data"
done
