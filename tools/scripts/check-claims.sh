#!/usr/bin/env bash
# Claims a day of the calendar by clicks in the real window, ends the game at once, by a quit and by a kill, and reads the saved file.
set -uo pipefail
source "$(dirname "$0")/display.sh"
open_display

logged() { grep -q -- "$1" "$log"; }

# The window opens at half the game's size, so a point of the game's screen from the bottom left is at (x/2, (1920-y)/2).
click() {
    xdotool mousemove --window "$window" $(($1 / 2)) $(((1920 - $2) / 2)) click 1
    await "a press at $1 $2" logged "^Press at $1 $2\$"
}

# trial SIGNAL SECONDS: claims day 1 in a new game, sends the signal that many seconds later, and checks what was stored.
trial() {
    local data="$work/data-$1-$2" store
    store="$data/preferences.json"
    "$root/run" --scene MainMenu --data "$data" --seed 1 --verbose 2>"$log" &
    local game=$!
    await "the window" window_exists
    await "the hub" logged "^Loading scene MainMenu"
    sleep 2
    click 130 1670
    sleep 0.5
    click 540 330
    sleep "$2"
    kill -s "$1" "$game"
    wait "$game" 2>/dev/null

    local claimed=0 paid=0
    grep -q '"LastClaimedDate"' "$store" 2>/dev/null && claimed=1
    grep -q '"PlayerCash": 5' "$store" 2>/dev/null && paid=1
    [ "$claimed" = "$paid" ] || fail "After SIG$1 $2 s after the claim, the store holds the claim ($claimed) and its coins ($paid) apart."
    # A quit saves everything, and a kill loses at most the last two seconds.
    if [ "$1" = TERM ] || [ "${2%.*}" -ge 2 ]; then [ "$claimed" = 1 ] || fail "After SIG$1 $2 s after the claim, the claim is lost."; fi
    echo "SIG$1 $2 s after the claim: claim $claimed, coins $paid"
}

trial TERM 0.2
trial KILL 0.05
trial KILL 2.2
