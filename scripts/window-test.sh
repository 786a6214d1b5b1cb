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

resized_window() {
    start_game
    xdotool windowsize --sync "$window" 900 640
    sleep 1
    picture wide
    stop_game TERM
}

checks=("$@")
((${#checks[@]})) || checks=(main_road no_display old_opengl second_instance resized_window)
run_checks "${checks[@]}"
