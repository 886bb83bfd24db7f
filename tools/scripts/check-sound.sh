#!/usr/bin/env bash
# Plays the piano by real clicks through a real sound server, as a desktop has one, and measures what reached the speakers:
# the game must find the server by itself, and the notes must be heard, unclipped and in tune.
set -uo pipefail
source "$(dirname "$0")/display.sh"
export XDG_RUNTIME_DIR="$work/session"
unset SDL_AUDIODRIVER PULSE_SERVER
mkdir -m 700 "$XDG_RUNTIME_DIR"

# The measurement must be able to fail: a note a tenth of a semitone sharp is caught.
sox -n -r 48000 -b 16 "$work/sharp.wav" synth 1 pluck 442.6 vol 0.5 pad 0.4 2>"$log" || fail "sox could not make a test note."
if "$root/tools/scripts/measure-notes.py" "$work/sharp.wav" --expect A4@0.4 >"$log"; then fail "A note 10 cents sharp passed as in tune."; fi

# A session's sound server with one output, at a rate that the game's mix has to be converted to.
HOME="$work" pulseaudio --daemonize=no -n --exit-idle-time=-1 --load="module-native-protocol-unix auth-anonymous=1" \
    --load="module-null-sink sink_name=speakers rate=44100" >"$work/server.log" 2>&1 &
server_up() { pactl info >/dev/null 2>&1; }
await "the sound server" server_up

open_display
"$root/run" --scene piano --data "$work/data" --seed 1 --verbose 2>"$log" &
game=$!
await "the window" window_exists
await "the first picture" logged "^First picture" 1
logged "^Sound through pulseaudio$" 1 || fail "The game did not find the sound server by itself."

# Once the first moments' work is done, the sound's queue has settled and the game keeps time.
sleep 2

# take N: records the keys played by real clicks, checks that the game played those keys, and measures what was heard.
take() {
    local heard="$work/heard-$1.wav" played=() began since keys
    parecord --device=speakers.monitor --rate=48000 --channels=1 --format=float32le --file-format=wav "$heard" &
    local recorder=$!
    await "the recorder" recording "$heard"
    began=${EPOCHREALTIME/./}
    sleep 0.5
    for key in C5:72 E5:184 G5:297 C6:467 D5:128 F5:240 A5:354 B5:410; do
        click "${key#*:}" 677
        since=$(((${EPOCHREALTIME/./} - began) / 1000))
        played+=("${key%:*}@$((since / 1000)).$(printf %03d $((since % 1000)))")
        sleep 0.8
    done
    sleep 1
    kill $recorder
    wait $recorder
    keys=$(grep -oP '^Playing sound on: \K\S+' "$log" | tail -n +$((8 * $1 - 7)) | paste -sd ' ')
    [ "$keys" = "C5 E5 G5 C6 D5 F5 A5 B5" ] || fail "The clicks played the keys $keys."
    "$root/tools/scripts/measure-notes.py" "$heard" --expect "$(IFS=,; echo "${played[*]}")" --cents 5
}
recording() { [ "$(stat -c %s "$1" 2>/dev/null || echo 0)" -gt 48000 ]; }

# A machine too busy to keep the sound whole cannot judge its tune, and gets one more take.
take 1
heard=$?
if [ $heard = 2 ]; then
    echo "Too much of the sound was lost to judge: once more."
    take 2
    heard=$?
fi

kill -TERM $game
wait $game || fail "The game did not close cleanly."
grep -q Exception "$log" && fail "The game logged an exception."
exit $heard
