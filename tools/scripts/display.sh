# Shared by the checks that play the real window: a work folder, a virtual display, and waiting on the game's log.
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
work=$(mktemp -d)
log="$work/log"
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT

fail() {
    echo "$1"
    tail -n 20 "$log"
    exit 1
}

# await DESCRIPTION COMMAND...
await() {
    local what=$1
    shift
    for _ in $(seq 600); do
        "$@" && return
        sleep 0.1
    done
    fail "Timed out waiting for $what."
}

window_exists() { window=$(xdotool search --onlyvisible --name '^Dawdle$' 2>/dev/null | head -n 1) && [ -n "$window" ]; }

Xvfb -displayfd 3 -screen 0 1400x1200x24 3>"$work/display" 2>/dev/null &
await "the display" test -s "$work/display"
export DISPLAY=":$(cat "$work/display")"
unset WAYLAND_DISPLAY
