#!/usr/bin/env bash
# A game that cannot start says why in one line and exits with an error.
set -uo pipefail
source "$(dirname "$0")/common.sh"
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
status=0

# refuses WORDS ARGUMENT...
refuses() {
    local words=$1 said
    shift
    if said=$(env -u DISPLAY -u WAYLAND_DISPLAY timeout 60 "$root/run" --data "$data" "$@" 2>&1 >/dev/null) ||
        [ "$(wc -l <<<"$said")" != 1 ] || ! grep -qi -- "$words" <<<"$said"; then
        echo "./run $* should fail with one line about '$words', but said: $said"
        status=1
    fi
}

refuses --bogus --bogus
refuses "whole number" --seed many
refuses Nowhere --scene Nowhere
refuses display
exit $status
