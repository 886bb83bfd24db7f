#!/usr/bin/env bash
# Plays the real window on a virtual display: hub, module, hub, and quick clicks before and after a resize.
set -uo pipefail
source "$(dirname "$0")/display.sh"
open_display

"$root/run" --scene MainMenu --data "$work/data" --seed 1 --verbose 2>"$log" &
game=$!
await "the window" window_exists
await "the hub" logged "^Loading scene MainMenu" 1

twenty_clicks 10 10 "20 1900"
click 150 330
await "a module" logged "^Loading scene" 2
sleep 2
click 52 56
await "the way home" logged "^Loading scene MainMenu" 2

# 270×480 of game, with bars 265 wide at the sides.
xdotool windowsize --sync "$window" 800 480
sleep 1
twenty_clicks 275 5 "40 1900"

if second=$("$root/run" --data "$work/data" 2>&1); then fail "A second copy started on the same data folder."; fi
[ "$(wc -l <<<"$second")" = 1 ] || fail "A second copy said more than one line: $second"

kill -TERM $game
wait $game || fail "The game did not close cleanly."
grep -q Exception "$log" && fail "The game logged an exception."
grep -q FirstUser "$work"/data/*.json || fail "Nothing was saved."
