#!/usr/bin/env bash
# Level 1 with the player's hands under a virtual display: the card choice, a planted lawn, the
# shovel over a sunbloom and the new-card panel of the win, then the choice on a 4:3 window in
# simplified Chinese, into docs/cards/. Run from the
# repository root after `dotnet build src/Desktop -c Release`.
set -euo pipefail
cd "$(dirname "$0")/../.."
dll=src/Desktop/bin/Release/net10.0/Lawnguard.dll
data="$(mktemp -d)"
mkdir -p docs/cards
ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$dll" --data-dir "$data" --scene Game \
  --window 1280x720 --seed 7 --input-script docs/scripts/level1-cards.txt --exit-after 130
grep -E "Empty Spot|Screenshot" "$data/log.txt" || true
rm -rf "$data"
data="$(mktemp -d)"
ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$dll" --data-dir "$data" --scene Game \
  --window 1024x768 --language zh-Hans --seed 7 --input-script docs/scripts/level1-cards-zh.txt --exit-after 20
rm -rf "$data"
if command -v optipng >/dev/null 2>&1; then optipng -quiet -o2 docs/cards/*.png; fi
