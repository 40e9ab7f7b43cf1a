#!/usr/bin/env bash
# Level 1 of each battle mode, started from the mini-games page and played to its win by
# docs/scripts/modes-NAME.txt under a virtual display; each run keeps one picture of the mode in play
# in docs/modes/ and says whether the level's completion key was set; after bowling is won, a second
# run on its data folder pictures the bowling page with level 1 marked. Names: slot-machine last-stand
# quick-zombies little-zombies invisible-zombies seeing-stars bowling (all when none is given).
# Run from the repository root after `dotnet build src/Desktop -c Release`.
set -uo pipefail
cd "$(dirname "$0")/../.."
dll=src/Desktop/bin/Release/net10.0/Lawnguard.dll
declare -A keys=([slot-machine]=SM1 [last-stand]=LS1 [quick-zombies]=ZQ1 [little-zombies]=LZ1
  [invisible-zombies]=IZ1 [seeing-stars]=SS1 [bowling]=BL1)
names=("$@")
[ "${#names[@]}" -eq 0 ] && names=(slot-machine last-stand quick-zombies little-zombies invisible-zombies seeing-stars bowling)
mkdir -p docs/modes
failed=0
for name in "${names[@]}"; do
  script="docs/scripts/modes-$name.txt"
  [ -f "$script" ] || { echo "no script $script"; exit 2; }
  data="$(mktemp -d)"
  last=$(tail -n 1 "$script" | awk '{print $1}')
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" \
    dotnet "$dll" --data-dir "$data" --window 1280x720 --seed 7 --input-script "$script" \
    --exit-after "$(echo "$last + 5" | bc)" >/dev/null 2>&1
  if grep -qx "${keys[$name]}=1" "$data/prefs.txt" 2>/dev/null; then
    echo "$name: won (${keys[$name]}=1)"
    if [ "$name" = bowling ]; then
      # The program again on the same data folder: the bowling page marks level 1 won.
      ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1920x1080x24" \
        dotnet "$dll" --data-dir "$data" --window 1280x720 --input-script docs/scripts/modes-won-page.txt --exit-after 20 >/dev/null 2>&1
    fi
  else
    echo "$name: not won"
    failed=1
  fi
  if grep "Error" "$data/log.txt" | grep -qv "Input script line"; then
    echo "$name: the log has errors:"; grep "Error" "$data/log.txt" | grep -v "Input script line" | head -3
    failed=1
  fi
  rm -rf "$data"
done
exit $failed
