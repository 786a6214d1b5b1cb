# Shared by the scripts here; source it. It moves to the repository's root.

cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

fail() {
    echo "$*" >&2
    exit 1
}

command -v dotnet > /dev/null || fail "Zyrona needs the .NET 10 SDK, and there is no 'dotnet' on the PATH."

missing_packages=()

# need_library FILE PACKAGE...: notes the Debian packages if the system lacks that shared library.
need_library() {
    local known
    known=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2> /dev/null) || return 0
    [[ $known == *"$1"* ]] || missing_packages+=("${@:2}")
}

# need_command NAME PACKAGE...: the same for a program.
need_command() {
    command -v "$1" > /dev/null || missing_packages+=("${@:2}")
}

need_game_libraries() {
    [[ $(uname) == Linux ]] || return 0
    need_library libicuuc.so libicu72
    need_library libssl.so libssl3
    need_library libX11.so.6 libx11-6
    need_library libXcursor.so.1 libxcursor1
    need_library libXi.so.6 libxi6
    need_library libXinerama.so.1 libxinerama1
    need_library libXrandr.so.2 libxrandr2
    need_library libGL.so.1 libgl1 libglx-mesa0 libgl1-mesa-dri
    need_library libfontconfig.so.1 libfontconfig1
}

# What the checks of the real window need besides the game: a virtual screen, X input and pictures, and a sound server.
need_window_tools() {
    need_game_libraries
    need_library libGLX_mesa.so.0 libglx-mesa0 libgl1-mesa-dri
    need_command Xvfb xvfb
    need_command xdotool xdotool
    need_command import imagemagick
    need_command pulseaudio pulseaudio
    need_command parecord pulseaudio-utils
    need_command sox sox
    need_command python3 python3
}

# Installs what has been noted, if that takes no password. Otherwise prints the line that does, and returns 1.
install_missing() {
    ((${#missing_packages[@]})) || return 0
    local packages as_root=()
    mapfile -t packages < <(printf '%s\n' "${missing_packages[@]}" | sort -u)
    missing_packages=()

    if ! command -v apt-get > /dev/null; then
        echo "Please install your system's counterparts of these Debian packages: ${packages[*]}" >&2
        return 1
    fi

    ((EUID == 0)) || as_root=(sudo -n)
    if "${as_root[@]}" true 2> /dev/null; then
        echo "Installing ${packages[*]}"
        "${as_root[@]}" apt-get update -qq || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${packages[@]}" > /dev/null && return 0
    fi

    # A fresh system has no package lists yet.
    echo "Some system packages are missing. This installs them: sudo apt-get update && sudo apt-get install ${packages[*]}" >&2
    return 1
}
