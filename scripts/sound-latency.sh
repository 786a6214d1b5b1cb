#!/usr/bin/env bash
# How long after a click the game is heard, and how long after a release a sound that plays is heard to stop. Starts the
# Release executable ROUNDS times (3 by default), each on a new data folder, in a virtual screen and with a sound server
# of its own, as window-test.sh does. On the terms, where the game is silent, a bare client of the same server plays a
# beep, and half a second later the mouse clicks Accept. The recording holds both, so that
#   click to heard = (the button's sound - the beep) - (the click - the beep)
# is the game's own delay, beyond what any client of that server needs. Then the round goes on into a run, lets go,
# and asks to leave it: over the run's music another beep plays, and half a second later the mouse lets go of "Yes",
# which stops the music at once. The same sum gives the release to heard, which is what a change to a sound that plays
# waits for. Prints a line a round for each, then their medians.
# It measures a speed, so nothing fails on it. Recordings and logs are left in RESULTS, artifacts/sound-latency by
# default.
#
#   scripts/sound-latency.sh [ROUNDS [RESULTS]]
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
source scripts/window-driver.sh
source scripts/window-road.sh

# Where the terms leave nothing else to hear: after the splash's jingle, before the click.
settle_seconds=6

# beep: a bare client of the game's sound server plays a short beep, with as little latency as the server allows.
beep() {
    pacat --device=speaker --latency-msec=5 --file-format=wav "$results/beep.wav" &
}

# measure_latency ROUNDS RESULTS: the rounds, on the game that is built. A subshell, so that what it starts ends with it.
measure_latency() (
    local rounds=$1 round
    results=$2
    rm -rf "$results"
    mkdir -p "$results"
    start_screen
    start_sound_server
    trap 'end_check; kill $screen_pid $silence_pid $sound_server_pid; wait $screen_pid $silence_pid $sound_server_pid' EXIT
    sox -n -r 44100 -c 2 -b 16 "$results/beep.wav" synth 0.03 sine 3000 vol 0.5

    for round in $(seq "$rounds"); do
        check=round$round
        export ZYRONA_DATA_DIR=$results/$check
        start_recording
        start_game
        wait_for 60 shows amber "${accept_button[@]}"
        sleep "$settle_seconds"
        point "${accept_button[@]}"
        sleep 0.5
        mark beep
        beep
        sleep 0.5
        mark click
        xdotool click 1
        sleep 1

        # The run pauses as the mouse lets go, Escape asks whether to leave it, and the music plays on meanwhile.
        from_the_menu_into_a_run
        let_go
        back
        wait_for 20 shows blue "${stay_button[@]}"
        sleep 1
        point "${leave_button[@]}"
        sleep 0.5
        mark stop-beep
        beep
        sleep 0.5
        mark release
        xdotool click 1
        sleep 1
        stop_game INT
        stop_recording
        python3 scripts/latency.py "$results/$check.wav" "$results/$check.marks" | tee "$results/$check-latency.txt"
        grep -h "Sound through" "$ZYRONA_DATA_DIR/zyrona.log" | cut -d' ' -f4- >> "$results/devices.txt" || true
    done

    sort -u "$results/devices.txt" 2> /dev/null || true
    python3 - "$results"/round*-latency.txt << 'END'
import re, statistics, sys
text = "".join(open(path).read() for path in sys.argv[1:])
for what, unheard in ("click", "nothing heard"), ("release", "no stop heard"):
    found = [float(m) for m in re.findall(what + r" to heard: (-?\d+) ms", text)]
    print(f"median {what} to heard: {statistics.median(found):.0f} ms of {len(found)}" if found else unheard)
END
)

if [[ ${BASH_SOURCE[0]} == "$0" ]]; then
    need_window_tools
    install_missing
    dotnet build src/desktop -c Release -v quiet > /dev/null
    measure_latency "${1:-3}" "${2:-$PWD/artifacts/sound-latency}"
fi
