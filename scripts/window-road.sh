# A new player's road through the game, by mouse and Escape only. The verbs are in window-driver.sh.

main_road() {
    start_game
    picture splash
    wait_for 30 test -s "$ZYRONA_DATA_DIR/preferences.json"

    click 270 480
    hold 270 800
    glide 120 760
    let_go
    back
    close_game

    # Only a stored record is tried with the old pass phrase first, and only one that stays shut is replaced.
    start_game
    picture second-start
    wait_for_log "using the old encryptor"
    close_game
    ! grep "Creating new player save data" "$ZYRONA_DATA_DIR/zyrona.log" || fail "the record was lost"
}
