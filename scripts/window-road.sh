# A new player's road through the game, by mouse and Escape only. The verbs are in window-driver.sh.

main_road() {
    start_game
    picture splash
    sleep 6
    picture after-splash

    click 270 480
    hold 270 800
    glide 120 760
    let_go
    back
    picture after-input
    close_game

    start_game
    picture second-start
    close_game
}
