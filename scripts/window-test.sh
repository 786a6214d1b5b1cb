#!/usr/bin/env bash
# Checks the Release executable from outside, in a virtual screen with real X input. Pictures and data folders are
# left in artifacts/window-test. With arguments, runs only the checks of those names. Sourced, it only defines the
# checks, for a script that plays them in its own way.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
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

# Anything but a file in place of the lock keeps the game out, as another instance does, and nothing is written.
odd_lock() {
    mkdir -p "$ZYRONA_DATA_DIR/zyrona.lock"
    expect_refusal "zyrona.lock is a folder"
    rmdir "$ZYRONA_DATA_DIR/zyrona.lock"
    mkfifo "$ZYRONA_DATA_DIR/zyrona.lock"
    expect_refusal "zyrona.lock is a pipe"
    [[ $(ls -A "$ZYRONA_DATA_DIR") == zyrona.lock ]] || fail "the folder was written to: $(ls -A "$ZYRONA_DATA_DIR")"
}

# What no run of the game writes in place of its files: each is set aside, the readable copies keep the progress, and the
# game reaches its menu without an error.
odd_files() {
    # A run first, so that there is progress to lose; the road ends on a restart without the cloud's copy.
    main_road
    local earned
    earned=$(progress)
    rm "$(slot)"
    local data=$ZYRONA_DATA_DIR odd=(games-service.json settings.json preferences.json device.json)
    rm "$data/games-service.json"
    mkfifo "$data/games-service.json"
    ln -s /dev/zero "$data/settings.json"
    # A key twice, under a checksum that holds; beside it the backup, with an entry of a kind that only a newer version writes.
    forge "$data/preferences.json" '"Notifications": 0, "Notifications": 1'
    forge "$data/preferences.backup.json" '"future": { "kind": [1.5, true, null] }'
    # An identity without its identifier, whose backup still has it.
    forge "$data/device.json" '' identifier

    start_game
    wait_for 60 shows amber "${play_button[@]}"
    picture menu
    close_game
    [[ $(progress) == "$earned" ]] || fail "coins and best score went from '$earned' to '$(progress)'"
    local file
    for file in "${odd[@]}"; do
        compgen -G "$data/$file.damaged-*" > /dev/null || fail "$file was not set aside: $(ls -A "$data")"
    done
    grep -q '"future"' "$data/preferences.json" || fail "the newer version's entry was lost"

    # An identity from another machine, well formed but unable to open the record, whose backup is this machine's.
    forge "$data/device.json" '"identifier": "6f0e2d4c-8b1a-4c3e-9f57-2a6d8e4b1c90"' identifier
    rm "$(slot)"
    start_game
    wait_for 60 shows amber "${play_button[@]}"
    close_game
    [[ $(progress) == "$earned" ]] || fail "another machine's identity took coins and best score from '$earned' to '$(progress)'"
    grep -q "^WARN.*device.json holds an identifier that does not open" "$data/zyrona.log" || fail "no warning of the identity"
}

# forge FILE [MEMBERS] [KEY]: puts the members' text first among the entries of a file with a checksum, takes the key's
# entry away, and signs the entries' new text as the game does.
forge() {
    python3 - "$@" << 'END'
import hashlib, json, sys
path, members, drop = sys.argv[1], sys.argv[2], sys.argv[3:]
entries = json.load(open(path))["entries"]
for key in drop: del entries[key]
body = json.dumps(entries)
if members: body = "{" + members + ("," if entries else "") + body[1:]
checksum = hashlib.sha256(body.encode()).hexdigest()
open(path, "w").write('{"checksum": "%s", "entries": %s}' % (checksum, body))
END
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

# F11 and Alt+Enter switch between the window and the whole screen, where the view keeps its bars and buttons are where
# they are drawn. The window comes back at its size and place, and a restart keeps both, and fullscreen too.
fullscreen() {
    start_game
    wait_for 60 shows amber "${accept_button[@]}"
    click "${accept_button[@]}"
    wait_for 60 shows amber "${play_button[@]}"
    # A place of the player's own, where the buttons are four fifths of their usual size.
    xdotool windowsize --sync "$window" 432 768 windowmove --sync "$window" 90 40
    wait_for 20 shows amber 132 628

    # The screen is 1280 x 1200, so the view is 675 pixels wide, 302 from the left, and a fourth larger than usual.
    xdotool key F11
    wait_for 20 is_at 0 0 1280 1200
    wait_for 20 shows amber 508 981
    shows black 150 600 && shows black 1130 600 || fail "the view has no bars beside it"
    picture whole-screen
    click 508 981
    wait_for_log "Selected Stage" 60

    xdotool key alt+Return
    wait_for 20 is_at 90 40 432 768
    picture window-again
    xdotool key F11
    wait_for 20 is_at 0 0 1280 1200
    close_game

    start_game
    wait_for 20 is_at 0 0 1280 1200
    wait_for 60 shows amber 508 981
    xdotool key F11
    wait_for 20 is_at 90 40 432 768
    close_game
    start_game
    wait_for 20 is_at 90 40 432 768
    close_game

    # A monitor that has gone: the window opens in the middle of the one that is left.
    sed -i 's/"x": 90/"x": 5000/' "$ZYRONA_DATA_DIR/window.json"
    start_game
    wait_for 20 is_at 370 120 540 960
    close_game
}

# KILLS=200 scripts/window-test.sh killed_while_saving is the thorough form.
killed_while_saving() {
    # Killed, the game cannot fade its sound out: each kill is a click.
    unheard=1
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

# The Windows package under Wine: the terms, the menu and a run.
windows_package() {
    command -v wine > /dev/null || skip "there is no Wine to start it with"
    # Wine plays the sound through a driver of its own, whose timing is Wine's: the Linux build's sound is the one judged.
    unheard=1
    local package=artifacts/packages/zyrona-win-x64
    [[ -f $package/zyrona.exe ]] || scripts/package.sh win-x64 > /dev/null
    # No crash dialog, which nobody would close. Wine's own mscoree must stay: its loader will not
    # open a .NET library that holds no native code without it.
    export WINEPREFIX=$results/wine WINEDEBUG=-all WINEDLLOVERRIDES=winedbg.exe=d
    end_check() {
        wineserver -k || true
        wineserver -w
        rm -rf "$WINEPREFIX"
    }
    copy_wine_prefix
    game_command=(env ZYRONA_DATA_DIR="Z:${ZYRONA_DATA_DIR//\//\\}" wine "$package/zyrona.exe")
    into_a_run
    # The screen is shared with the next check.
    let_go
    close_game
}

# Making a prefix takes Wine many seconds, so one is kept for each version of Wine, and each run gets a copy of its own, with
# a server of its own. The copy's files are links to the kept ones, but for the registry, which Wine writes into.
copy_wine_prefix() {
    local version kept
    version=$(wine --version)
    kept=${XDG_CACHE_HOME:-$HOME/.cache}/zyrona/${version//[^A-Za-z0-9.-]/_}
    if [[ ! -f $kept/system.reg ]]; then
        local new=$kept.new-$$
        rm -rf "$new"
        mkdir -p "$(dirname "$new")"
        # Without the runtimes for .NET Framework and web pages, which Wine would offer to download.
        WINEPREFIX=$new WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init > "$results/wineboot.txt" 2>&1
        WINEPREFIX=$new wineserver -w
        # Another run may have made one at the same time.
        mv -T "$new" "$kept" 2> /dev/null || rm -rf "$new"
    fi
    cp -al "$kept" "$WINEPREFIX" 2> /dev/null || cp -a "$kept" "$WINEPREFIX"
    cp --remove-destination "$kept"/*.reg "$WINEPREFIX"
}

if [[ ${BASH_SOURCE[0]} == "$0" ]]; then
    checks=("$@")
    ((${#checks[@]})) || checks=(
        main_road no_display old_opengl second_instance odd_lock odd_files unwritable_folder resized_window fullscreen
        killed_while_saving packaged_game windows_package
    )
    run_checks "${checks[@]}"
fi
