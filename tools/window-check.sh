#!/usr/bin/env bash
# Plays the built game in a real window on a virtual display: starts a new game from the menu, skips the intro, walks the
# hallway and looks about, goes on to the front door, looks out through the peephole at the night's first
# visitor and reads on through the talk, taking screenshots; fails when a screenshot is blank, a step
# changed nothing on screen, or the game logged an error.
# Usage: tools/window-check.sh PATH-TO-BUILT-PROGRAM   (the pictures stay in artifacts/screens/)
set -euo pipefail
program=$(realpath "${1:?usage: tools/window-check.sh PATH-TO-BUILT-PROGRAM}")
root=$(cd "$(dirname "$0")/.." && pwd)
screens="$root/artifacts/screens"
mkdir -p "$screens"
data=$(mktemp -d)
pids=()

cleanup() {
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  rm -rf "$data"
}
trap cleanup EXIT

display=99
while [ -e "/tmp/.X11-unix/X$display" ] || [ -e "/tmp/.X$display-lock" ]; do display=$((display + 1)); done
export DISPLAY=":$display"
Xvfb "$DISPLAY" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
pids+=($!)
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
openbox >/dev/null 2>&1 &
pids+=($!)

"$program" --windowed --width 1280 --height 720 --seed 7 --data-dir "$data" --content "$root/content" \
  >"$data/stdout.txt" 2>"$data/stderr.txt" &
game=$!
pids+=($game)

window=""
for _ in $(seq 300); do
  window=$(xdotool search --name '^Nightlatch$' 2>/dev/null | head -1 || true)
  [ -n "$window" ] && break
  kill -0 "$game" 2>/dev/null || break
  sleep 0.1
done
if [ -z "$window" ]; then
  echo "window check: the game's window never appeared" >&2
  cat "$data/stderr.txt" >&2
  exit 1
fi
xdotool windowactivate --sync "$window" >/dev/null 2>&1 || xdotool windowfocus "$window" || true
sleep 5

shot() { import -window root "$screens/$1.png"; }
shot menu
# The first press of a direction selects New game; Enter starts it, through the loading scene.
xdotool key Down; sleep 0.5
shot menu-selected
xdotool key Return; sleep 4
# New game opens on the intro film; a held key skips it into the house.
shot intro
xdotool keydown space; sleep 3; xdotool keyup space; sleep 8
shot hallway-start
xdotool keydown w; sleep 2.5; xdotool keyup w
shot hallway-walked
xdotool mousemove_relative -- 220 0; sleep 0.6
shot hallway-turned
xdotool mousemove_relative -- -220 0; sleep 0.6
# On to the front door, where the night's first visitor knocks 6 to 14 s after nightfall and waits.
xdotool keydown w; sleep 4; xdotool keyup w
shot front-door
sleep 10
xdotool key e; sleep 2.5
shot peephole
xdotool key space; sleep 1.5
shot door-dialogue
for _ in $(seq 8); do xdotool key space; sleep 0.7; done
shot door-answers

kill -TERM "$game"
for _ in $(seq 100); do kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
status=0
wait "$game" || status=$?

failed=0
for picture in menu menu-selected hallway-start hallway-walked hallway-turned front-door peephole door-dialogue door-answers; do
  spread=$(convert "$screens/$picture.png" -format '%[fx:standard_deviation]' info:)
  echo "window check: $picture.png spread $spread"
  if awk -v s="$spread" 'BEGIN { exit !(s < 0.02) }'; then
    echo "window check: $picture.png is blank" >&2
    failed=1
  fi
done
if cmp -s "$screens/menu.png" "$screens/menu-selected.png"; then
  echo "window check: the keys chose nothing on the menu" >&2
  failed=1
fi
difference=$(compare -metric RMSE "$screens/menu.png" "$screens/hallway-start.png" null: 2>&1 | sed 's/.*(\(.*\))/\1/' || true)
if awk -v d="$difference" 'BEGIN { exit !(d < 0.05) }'; then
  echo "window check: New game did not leave the menu (difference $difference)" >&2
  failed=1
fi
if cmp -s "$screens/hallway-start.png" "$screens/hallway-walked.png"; then
  echo "window check: walking changed nothing on screen" >&2
  failed=1
fi
difference=$(compare -metric RMSE "$screens/front-door.png" "$screens/peephole.png" null: 2>&1 | sed 's/.*(\(.*\))/\1/' || true)
if awk -v d="$difference" 'BEGIN { exit !(d < 0.05) }'; then
  echo "window check: the peephole did not open at the front door (difference $difference)" >&2
  failed=1
fi
cp "$data/log.txt" "$screens/window-check.log"
if grep -q '\] ERROR ' "$data/log.txt"; then
  echo "window check: the game logged errors:" >&2
  grep -A3 '\] ERROR ' "$data/log.txt" | head -12 >&2
  failed=1
fi
if [ "$status" -ne 0 ]; then
  echo "window check: the game exited with $status" >&2
  cat "$data/stderr.txt" >&2
  failed=1
fi
grep 'Frame times' "$data/log.txt" | sed 's/.*Frame times/window check: frame times/' || true
[ "$failed" -eq 0 ] && echo "window check: passed"
exit "$failed"
