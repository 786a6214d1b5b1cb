#!/usr/bin/env bash
# Builds the game in Release and starts it.
set -euo pipefail
source "$(dirname "$0")/common.sh"

need_game_libraries
essential=${#missing_packages[@]}

# Without this one the game is silent, which is no reason not to play.
[[ $(uname) != Linux ]] || need_library libasound.so.2 libasound2
install_missing || ((essential == 0))

echo "Building Zyrona..."
output=$(dotnet build src/desktop -c Release -v quiet 2>&1) || fail "$output"

# From where the player stood, so that a relative ZYRONA_DATA_DIR means what they think.
game=$PWD/artifacts/bin/Zyrona.Desktop/release/zyrona.dll
cd - > /dev/null
exec dotnet "$game"
