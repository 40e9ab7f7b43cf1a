#!/usr/bin/env bash
# Plays docs/scripts/playtest-levelN.txt (N = 3 or 9) under a virtual display and keeps its pictures
# in docs/playtest/. Prints the battle's outcome lines of the log; fails when the log holds an error
# other than a skipped tap (a sun the replay taps may not be on this lawn).
# Run from the repository root after `dotnet build src/Desktop -c Release`.
set -euo pipefail
cd "$(dirname "$0")/../.."
level="${1:?usage: playtest.sh 3|9}"
script="docs/scripts/playtest-level$level.txt"
[ -f "$script" ] || { echo "no script $script"; exit 2; }
dll=src/Desktop/bin/Release/net10.0/Lawnguard.dll
data="$(mktemp -d)"
mkdir -p docs/playtest
ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" \
  dotnet "$dll" --data-dir "$data" --window 960x540 --seed 7 --input-script "$script" --exit-after 400
grep -E "MsgWin|MsgLoss" "$data/log.txt" || true
if grep "Error" "$data/log.txt" | grep -qv "Input script line"; then echo "the log has errors"; exit 1; fi
rm -rf "$data"
