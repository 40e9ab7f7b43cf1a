#!/usr/bin/env bash
# Pictures of the maze chase under a virtual display: level 1 from the maze page, played into a ghost
# once and then to a win, played again into the ghosts to a game over, and a later run that shows the
# best score on the maze page. Run from the repository root after `dotnet build src/Desktop -c Release`.
# The scripts replay a headless run of the same seed; `dotnet run --project tools/Forge -- maze-scripts
# docs/scripts` makes them again when the game changes (a test says when).
set -euo pipefail
cd "$(dirname "$0")/../.."
dll=src/Desktop/bin/Release/net10.0/Lawnguard.dll
data="$(mktemp -d)"
mkdir -p docs/maze
run() {
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" \
    dotnet "$dll" --data-dir "$data" --scene MainScene --seed 27 --input-script "docs/scripts/$1" --exit-after 200
}
run maze-play.txt
grep -q '^MZ1=1$' "$data/prefs.txt" || { echo "maze-play.txt did not win level 1 in the program" >&2; exit 1; }
run maze-over.txt
run maze-best.txt
rm -rf "$data"
