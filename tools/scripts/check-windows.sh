#!/usr/bin/env bash
# Publishes the Windows build and plays it under Wine on a virtual display, from a fresh Windows profile: hub, module, hub,
# with the progress stored in Windows' local application data.
set -uo pipefail
source "$(dirname "$0")/display.sh"
export WINEPREFIX="$work/windows" WINEDEBUG=-all
trap 'wineserver --kill 2>/dev/null; close_display' EXIT

dotnet publish "$root/src/app" -r win-x64 --self-contained -p:UseAppHost=true -o "$work/game" --verbosity quiet >"$log" 2>&1 || fail "Publishing failed."
open_display
wineboot --init >"$log" 2>&1 || fail "Wine could not make its Windows profile."

# Wine cannot give this runtime memory that is both written and run, so the runtime must not ask for it.
play() { DOTNET_EnableWriteXorExecute=0 wine "$work/game/Dawdle.exe" "$@"; }
play --scene MainMenu --seed 1 --verbose >"$log" 2>&1 &
game=$!
await "the window" window_exists
await "the hub" logged "^First picture" 1

# A click lands on the same pixel of the game as on Linux.
click 10 10
await "a press at 20 1900" logged "^Press at 20 1900$" 1
click 150 330
await "a module" logged "^Loading scene" 2
sleep 2
click 52 56
await "the way home" logged "^Loading scene MainMenu" 2

# Windows says in its own words that another program holds a file.
second=$(play 2>&1 | tr -d '\r') && fail "A second copy started on the same data folder."
[[ $second == "Dawdle is already running with the data folder "* && $second != *$'\n'* ]] || fail "A second copy said: $second"

# As a Windows user closes a window.
xdotool key --window "$window" alt+F4 2>/dev/null
wait $game || fail "The game did not close cleanly."
grep -q Exception "$log" && fail "The game logged an exception."
grep -q FirstUser "$WINEPREFIX"/drive_c/users/*/AppData/Local/Dawdle/preferences.json || fail "Nothing was saved in local application data."
