# Shared by the checks that play the real window: a virtual display, the game's log to wait on, and real clicks.
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
work=$(mktemp -d)
log="$work/log"

# The game plays to a stand-in sound card, so that a check is the same with or without a sound server; the sound check unsets this.
export SDL_AUDIODRIVER=dummy

# close_display: ends what the check started and removes its files. Checks that start more end it first, then call this.
close_display() {
    kill $(jobs -p) 2>/dev/null
    wait
    rm -rf "$work"
}
trap close_display EXIT

fail() {
    echo "$1"
    tail -n 20 "$log"
    exit 1
}

# await DESCRIPTION COMMAND...: gives up after a minute, or at once when the game started as $game has stopped.
await() {
    local what=$1
    shift
    for _ in $(seq 600); do
        "$@" && return
        [ -z "${game:-}" ] || kill -0 "$game" 2>/dev/null || fail "The game stopped while waiting for $what."
        sleep 0.1
    done
    fail "Timed out waiting for $what."
}

# logged PATTERN COUNT: the log has at least COUNT such lines, whether they end as on Linux or as on Windows.
logged() { [ "$(tr -d '\r' <"$log" | grep -c -- "$1")" -ge "$2" ]; }
window_exists() { window=$(xdotool search --onlyvisible --name '^Dawdle$' 2>/dev/null | head -n 1) && [ -n "$window" ]; }
click() { xdotool mousemove --window "$window" "$1" "$2" click "${@:3}" 1; }

# twenty_clicks X Y PIXEL: all must arrive, at that pixel of the game's screen.
twenty_clicks() {
    click "$1" "$2" --repeat 20 --delay 0
    await "20 presses at $3" logged "^Press at $3\$" 20
}

# open_display: a virtual screen, large enough for the game's window at its first size. It must not reset when its last
# client goes, or a game started just after another was ended may find no display.
open_display() {
    Xvfb -displayfd 3 -noreset -screen 0 1400x1200x24 3>"$work/display" 2>/dev/null &
    await "the display" test -s "$work/display"
    export DISPLAY=":$(cat "$work/display")"
    unset WAYLAND_DISPLAY
}
