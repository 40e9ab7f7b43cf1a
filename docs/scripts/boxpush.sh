#!/usr/bin/env bash
# Pictures of the box-pushing puzzle under a virtual display, at 1280 x 720 in English: a board, a push
# onto a target, the win panel, the video offer, a replayed win, and the level page after a restart.
# Run from the repository root after `dotnet build src/Desktop -c Release`.
set -euo pipefail
cd "$(dirname "$0")/../.."
dll=src/Desktop/bin/Release/net10.0/Lawnguard.dll
data="$(mktemp -d)"
mkdir -p docs/boxpush
run() {
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$dll" --data-dir "$data" --language en "$@"
}
run --input-script docs/scripts/boxpush-first-run.txt --exit-after 70
run --input-script docs/scripts/boxpush-second-run.txt --exit-after 30
rm -rf "$data"
