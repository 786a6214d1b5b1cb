# A new player's road through the game, by mouse and Escape only. The verbs are in window-driver.sh.
# The road finds its way by the colours of the buttons, so it takes as long as the machine needs and no longer.

# Points on the plates of buttons, clear of their captions.
accept_button=(110 868)
play_button=(165 785)
stay_button=(85 560)
leave_button=(450 530)
coins_button=(65 823)
menu_button=(145 898)

# The terms, the menu and the first moments of a run, with the button held.
into_a_run() {
    start_game
    mark window
    wait_for 60 shows amber "${accept_button[@]}"
    picture consent
    click "${accept_button[@]}"
    from_the_menu_into_a_run
}

# After the terms: the menu, and the first moments of a run, with the button held.
from_the_menu_into_a_run() {
    # The music of the menu comes with it, and not only after the splash's jingle; a new player looks around first.
    wait_for 60 shows amber "${play_button[@]}"
    mark menu
    picture menu
    sleep 3.5
    click "${play_button[@]}"
    wait_for_log "Selected Stage" 60
    mark run
    hold 270 800
    glide 180 780
    picture run
}

main_road() {
    into_a_run

    # Letting go pauses, Escape asks whether to give up, and a new press flies on.
    let_go
    picture paused
    back
    wait_for 20 shows blue "${stay_button[@]}"
    picture give-up
    sleep 0.5
    click "${stay_button[@]}"

    fly_until_shown "${coins_button[@]}"
    picture continue-offer
    click "${coins_button[@]}"
    wait_for 20 hides amber "${coins_button[@]}"

    fly_until_shown "${menu_button[@]}"
    picture results
    click "${menu_button[@]}"
    wait_for 60 shows amber "${play_button[@]}"
    close_game
    local earned
    earned=$(progress)
    [[ $earned =~ ^[0-9]+\ [1-9][0-9]*$ ]] || fail "expected coins and a best score, not '$earned'"

    # Without the cloud's copy, only the record on this machine can bring the progress back.
    rm "$(slot)"
    start_game
    mark second-window
    wait_for 60 shows amber "${play_button[@]}"
    mark second-menu
    picture second-start
    sleep 4.5
    close_game
    [[ $(progress) == "$earned" ]] || fail "coins and best score went from '$earned' to '$(progress)'"

    # The jingle under the splash, the menu's music on both ways in, and the run. After the terms the music follows the
    # jingle at once; on a later start it comes a breath after the jingle, 1.5 s after the splash has gone.
    expect_sound window+2.5:window+4 menu+0.5:menu+3.5 run+0.5:run+4 second-window+2.5:second-window+4 \
        second-menu+2.5:second-menu+4.5
}

# Rams the formation with the button held until an amber button stays at that point; a coin or a blast only passes by.
fly_until_shown() {
    local deadline=$((SECONDS + 400))
    until shows amber "$1" "$2" && sleep 0.5 && shows amber "$1" "$2"; do
        ((SECONDS < deadline)) || fail "the run did not end"
        hold 270 700
        glide 60 300
        glide 480 200
        glide 270 700
        let_go
    done
}

slot() { find "$ZYRONA_DATA_DIR" -name '*.slot'; }

# "COINS BEST", from the copy of the record that goes to the saved-games folder at every quit.
progress() {
    tr -d ' \r\n' < "$(slot)" | grep -oP '"coins":\{"amount":\K\d+|"PictureUrl":"[^"]*","Score":\K\d+' | paste -sd ' '
}
