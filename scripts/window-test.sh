#!/usr/bin/env bash
# Checks the Release executable from outside, in a virtual screen with real X input. Pictures and data folders are
# left in artifacts/window-test. With arguments, runs only the checks of those names.
set -euo pipefail
source "$(dirname "$0")/common.sh"
source scripts/window-driver.sh
source scripts/window-road.sh

# expect_refusal TEXT: the game must end by itself, with exit code 1 and that one line.
expect_refusal() {
    local status=0
    timeout 60 dotnet "$game" 2> "$results/refusal.txt" || status=$?
    ((status == 1)) || fail "exit code $status: $(cat "$results/refusal.txt")"
    [[ $(wc -l < "$results/refusal.txt") == 1 ]] && grep -q "$1" "$results/refusal.txt" ||
        fail "expected one line about '$1': $(cat "$results/refusal.txt")"
}

no_display() {
    DISPLAY='' expect_refusal "no display"
}

old_opengl() {
    MESA_GL_VERSION_OVERRIDE=2.1 expect_refusal "OpenGL 3.3"
}

second_instance() {
    start_game
    expect_refusal "already running"
    stop_game INT
}

# A folder inside a file cannot be made by anyone, not even by root.
unwritable_folder() {
    touch "$ZYRONA_DATA_DIR"
    ZYRONA_DATA_DIR+=/inside
    start_game
    wait_for 30 grep -q "Progress cannot be saved" "$results/$check.txt"
    picture plays-on
    close_game
    [[ $(wc -l < "$results/$check.txt") == 1 ]] || fail "expected one error: $(cat "$results/$check.txt")"
}

resized_window() {
    start_game
    xdotool windowsize --sync "$window" 900 640
    sleep 1
    picture wide
    stop_game TERM
}

# KILLS=200 scripts/window-test.sh killed_while_saving is the thorough form.
killed_while_saving() {
    dotnet "$playtest" kills "${KILLS:-4}"
}

# A copy of the Linux package, started from a third directory and with no .NET to be found.
packaged_game() {
    [[ -x artifacts/packages/zyrona-linux-x64/zyrona ]] || scripts/package.sh linux-x64 > /dev/null
    cp -al artifacts/packages/zyrona-linux-x64 "$results/a moved package"
    game_command=(env -C / DOTNET_ROOT=/nowhere "$results/a moved package/zyrona")
    start_game
    wait_for 30 shows amber "${accept_button[@]}"
    picture consent
    close_game
    rm -r "$results/a moved package"
}

checks=("$@")
((${#checks[@]})) || checks=(
    main_road no_display old_opengl second_instance unwritable_folder resized_window killed_while_saving packaged_game
)
run_checks "${checks[@]}"
