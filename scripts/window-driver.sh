# The verbs with which window-test.sh works the real executable. Points are pixels of the 540 x 960 window, from its top left.

game=$PWD/artifacts/bin/Zyrona.Desktop/release/zyrona.dll
playtest=$PWD/artifacts/bin/Zyrona.Playtest/release/playtest.dll
game_command=(dotnet "$game")
results=$PWD/artifacts/window-test
game_pid=

# wait_for SECONDS COMMAND...: tries until the command succeeds.
wait_for() {
    local deadline=$((SECONDS + $1))
    until "${@:2}"; do
        ((SECONDS < deadline)) || fail "waited $1 s in vain for: ${*:2}"
        sleep 0.1
    done
}

start_screen() {
    Xvfb -displayfd 3 -screen 0 1280x1200x24 -nolisten tcp -noreset 3> "$results/display" 2> "$results/xvfb.txt" &
    screen_pid=$!
    wait_for 20 test -s "$results/display"
    export DISPLAY=:$(< "$results/display")
}

# A sound server of our own, as Xvfb is a screen of our own: its one speaker is a null sink, whose monitor is recorded.
# It touches neither the user's server nor the home folder, and the game may not start another.
start_sound_server() {
    local runtime=$results/pulse
    mkdir -p "$runtime"
    echo "autospawn = no" > "$runtime/client.conf"
    export PULSE_RUNTIME_PATH=$runtime PULSE_STATE_PATH=$runtime PULSE_CLIENTCONFIG=$runtime/client.conf
    export PULSE_SERVER=unix:$runtime/native PULSE_COOKIE=$runtime/cookie
    # A sink that rewinds to mix a new stream in sooner takes back what its monitor already sent, and the recording
    # would lose time against the clock.
    pulseaudio -n --daemonize=no --exit-idle-time=-1 --disallow-exit --use-pid-file=no \
        --load="module-null-sink sink_name=speaker rate=44100 channels=2 norewinds=1" \
        --load="module-native-protocol-unix socket=$runtime/native auth-anonymous=1" 2> "$results/pulse.txt" &
    sound_server_pid=$!
    wait_for 20 pactl info > /dev/null 2>&1
    # Played to by nobody, a null sink works in blocks of up to two seconds, and its monitor loses time too. A stream of
    # silence keeps it running at a steady pace, so that a second of the recording is a second of the clock. It asks for
    # a latency longer than the game's, and the sink keeps the pace that the game asks for, as a sound card does; the
    # recorder too.
    pacat --device=speaker --latency-msec=100 --format=s16le --rate=44100 --channels=2 /dev/zero &
    silence_pid=$!
    wait_for 20 is_running speaker
}

is_running() { pactl list sinks short | grep -q "^[0-9]*\s$1\s.*RUNNING"; }

is_recording() { [[ -n $(pactl list source-outputs short) ]]; }

find_window() {
    kill -0 "$game_pid" 2> /dev/null || fail "the game ended: $(cat "$results/$check.txt")"
    window=$(xdotool search --onlyvisible --name '^Zyrona$')
}

start_game() {
    # A background job would otherwise ignore SIGINT.
    env --default-signal=INT "${game_command[@]}" > "$results/$check.txt" 2>&1 &
    game_pid=$!
    wait_for 60 find_window
    xdotool windowfocus --sync "$window"
}

has_ended() { ! kill -0 "$game_pid" 2> /dev/null; }

expect_clean_end() {
    wait_for 20 has_ended
    wait "$game_pid" || fail "exit code $?: $(cat "$results/$check.txt")"
    game_pid=
    ! grep -s '^ERROR' "$ZYRONA_DATA_DIR/zyrona.log" >&2 || fail "the log has errors"
}

stop_game() {
    kill "-$1" "$game_pid"
    expect_clean_end
}

# As the window's close button does. Debian 12's xdotool cannot ask that of a window without a window manager.
close_game() {
    dotnet "$playtest" close "$window"
    expect_clean_end
}

point() { xdotool mousemove --window "$window" "$1" "$2"; }

click() { point "$1" "$2" && xdotool click 1 sleep 0.2; }

hold() { point "$1" "$2" && xdotool mousedown 1 sleep 0.2; }

glide() { point "$1" "$2" && sleep 0.4; }

let_go() { xdotool mouseup 1 sleep 0.2; }

back() { xdotool key Escape sleep 0.2; }

# wait_for_log TEXT [SECONDS]
wait_for_log() { wait_for "${2:-30}" grep -qF "$1" "$ZYRONA_DATA_DIR/zyrona.log"; }

is_painted() {
    import -window "$window" "$1"
    (($(identify -format %k "$1") > 200))
}

# shows amber|blue|black X Y: whether a bright button of that tone lies at the point.
shows() {
    local red green blue
    read -r red green blue < <(import -window "$window" -crop "1x1+$2+$3" -depth 8 rgb:- | od -An -tu1)
    case $1 in
        amber) ((red > 225 && green > 120 && green < 215 && blue < 95)) ;;
        blue) ((red < 100 && green > 80 && green < 190 && blue > 190)) ;;
        black) ((red < 8 && green < 8 && blue < 8)) ;;
    esac
}

hides() { ! shows "$@"; }

# is_at X Y WIDTH HEIGHT: whether the window has that place on the screen.
is_at() {
    local X Y WIDTH HEIGHT
    eval "$(xdotool getwindowgeometry --shell "$window")"
    [[ "$X $Y $WIDTH $HEIGHT" == "$*" ]]
}

# Saves a picture of the window, and fails if it stays blank.
picture() { wait_for 20 is_painted "$results/$check-$1.png"; }

# skip REASON: ends a check that cannot be made on this machine, which neither passes nor fails.
skip() {
    echo "$*" > "$results/$check.skipped"
    exit 0
}

# Ends whatever a check has left running, whether it passed or failed. A check that starts more may define its own.
end_check() {
    [[ -z $game_pid ]] || kill -KILL "$game_pid" 2> /dev/null
}

# Records the speaker into $results/$check.wav, from before the check starts the game until it ends.
start_recording() {
    parecord --device=speaker.monitor --latency-msec=100 --file-format=wav --format=s16le --rate=44100 --channels=2 \
        "$results/$check.wav" &
    recorder_pid=$!
    wait_for 20 is_recording
    recording_began=${EPOCHREALTIME/./}
    : > "$results/$check.marks"
}

stop_recording() {
    mark end
    kill -INT "$recorder_pid"
    wait "$recorder_pid" || true
    recorder_pid=
}

# mark NAME: notes this moment of the recording, in seconds.
mark() {
    local micros=$((${EPOCHREALTIME/./} - recording_began))
    printf '%d.%06d %s\n' $((micros / 1000000)) $((micros % 1000000)) "$1" >> "$results/$check.marks"
}

# expect_sound FROM:TO...: the game must sound throughout each stretch, given from marks, as in "menu+0.5:menu+5".
expect_sound() { sounding+=("$@"); }

# What listen.py is told besides the recording; "--all" has it write down every fault, not only the first five of each kind.
listen_options=()

# What the check recorded may have no click nor clipping anywhere, and no silence where the game should sound. A picture
# of its spectrum lies beside it.
listen() {
    sox "$results/$check.wav" -n remix - spectrogram -x 2000 -y 257 -t "$check" -o "$results/$check-sound.png"
    python3 scripts/listen.py "${listen_options[@]}" "$results/$check.wav" "$results/$check.marks" "${sounding[@]}" \
        > "$results/$check-sound.txt" || fail "$(tail -n +2 "$results/$check-sound.txt")"
}

# Runs each named function with a data folder of its own, and goes on after one that fails.
run_checks() {
    local failures=0
    rm -rf "$results"
    mkdir -p "$results"
    start_screen
    start_sound_server
    trap 'kill $screen_pid $silence_pid $sound_server_pid; wait $screen_pid $silence_pid $sound_server_pid' EXIT
    for check; do
        export ZYRONA_DATA_DIR=$results/$check
        # In a job of its own, because a condition would switch off "set -e" inside it.
        (
            trap 'end_check; [[ -z $recorder_pid ]] || stop_recording' EXIT
            sounding=() unheard=
            start_recording
            "$check"
            stop_recording
            [[ -n $unheard ]] || listen
        ) &
        if ! wait $!; then
            echo "FAILED: $check" && failures=$((failures + 1))
        elif [[ -f $results/$check.skipped ]]; then
            echo "skipped: $check, as $(< "$results/$check.skipped")"
        else
            echo "ok: $check"
        fi
    done
    ((failures == 0))
}
