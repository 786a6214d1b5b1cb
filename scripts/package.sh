#!/usr/bin/env bash
# Makes a folder for each system in artifacts/packages, which runs without .NET installed.
# With arguments, only for those runtimes.
set -euo pipefail
source "$(dirname "$0")/common.sh"

runtimes=("$@")
((${#runtimes[@]})) || runtimes=(linux-x64 win-x64 osx-arm64)

for runtime in "${runtimes[@]}"; do
    package=artifacts/packages/zyrona-$runtime
    rm -rf "$package"

    # Built apart, so that the everyday build is not restored for another runtime.
    output=$(dotnet publish src/desktop -c Release -r "$runtime" --self-contained -p:PublishReadyToRun=true -p:DebugType=embedded \
        --artifacts-path artifacts/packaging -o "$package" -v quiet 2>&1) || fail "$output"

    # The libraries' native symbols are larger than the game.
    rm -f "$package"/*.pdb
    echo "$package"
done
