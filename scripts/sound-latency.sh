#!/usr/bin/env bash
# How long after a click the game is heard. Starts the Release executable ROUNDS times (3 by default), each on a new data
# folder, in a virtual screen and with a sound server of its own, as window-test.sh does. On the terms, where the game is
# silent, a bare client of the same server plays a beep, and half a second later the mouse clicks Accept. The recording
# holds both, so that
#   click to heard = (the button's sound - the beep) - (the click - the beep)
# is the game's own delay, beyond what any client of that server needs. Prints a line a round, then the median.
# It measures a speed, so nothing fails on it. Recordings and logs are left in artifacts/sound-latency.
set -euo pipefail
source "$(dirname "$0")/common.sh"
source scripts/window-driver.sh
source scripts/window-road.sh

need_window_tools
install_missing
dotnet build src/desktop -c Release -v quiet > /dev/null

rounds=${1:-3}
results=$PWD/artifacts/sound-latency
# Where the terms leave nothing else to hear: after the splash's jingle, before the click.
settle_seconds=6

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
    pacat --device=speaker --latency-msec=5 --file-format=wav "$results/beep.wav" &
    sleep 0.5
    mark click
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
found = [float(m) for path in sys.argv[1:] for m in re.findall(r"heard: (-?\d+) ms", open(path).read())]
print(f"median click to heard: {statistics.median(found):.0f} ms of {len(found)}" if found else "nothing heard")
END
