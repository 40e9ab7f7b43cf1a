#!/usr/bin/env bash
# The front end's path under a virtual display: a first run (splash, start, levels, mini-games, mode
# pages, options switched off), then a second run on the same data folder. Between the two, two main
# levels and two maze levels are marked won and a best score is stored, standing in for levels won in
# play. Run from the repository root after `dotnet build src/Desktop -c Release`.
set -euo pipefail
cd "$(dirname "$0")/../.."
dll=src/Desktop/bin/Release/net10.0/Lawnguard.dll
data="$(mktemp -d)"
size="${WINDOW:-1280x720}"
lang="${LANGUAGE_ARG:-en}"
run() {
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" \
    dotnet "$dll" --data-dir "$data" --window "$size" --language "$lang" --input-script "$1" --exit-after 40
}
mkdir -p docs/front-end
run docs/scripts/front-end.txt
printf 'MZ1=1\nMZ3=1\nMazeHighScores=2500\n' >>"$data/prefs.txt"
# Entries 1 and 4 of the 40-entry record (the values start 94 bytes into the file).
printf '\001' | dd of="$data/QOV.data" bs=1 seek=94 conv=notrunc status=none
printf '\001' | dd of="$data/QOV.data" bs=1 seek=106 conv=notrunc status=none
run docs/scripts/front-end-second-run.txt
grep -q "Error" "$data/log.txt" && { echo "the log has errors:"; grep "Error" "$data/log.txt"; exit 1; }
rm -rf "$data"
