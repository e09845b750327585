# Installs the system libraries the game needs on Debian-like systems, saying so first.
# Sourced by ./play, ./test and ./dev.

runtime_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxrandr2 libxcursor1 libxi6 libxfixes3 libxss1 libxkbcommon0 fontconfig fonts-noto-cjk)
test_packages=(xvfb xauth xdotool x11-utils)

require_dotnet() {
    if ! command -v dotnet >/dev/null 2>&1; then
        echo "The .NET SDK (version 10) is needed: install it from your system's packages or the .NET download page, then run this again." >&2
        exit 1
    fi
}

install_packages() {
    local missing=()
    local p
    for p in "$@"; do
        dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    if ! command -v apt-get >/dev/null 2>&1; then
        echo "Please install these system packages (or their equivalents): ${missing[*]}" >&2
        return 0
    fi
    echo "Installing missing system packages: ${missing[*]}"
    local sudo=()
    [ "$(id -u)" -eq 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >/dev/null
    DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

need_runtime() {
    require_dotnet
    command -v dpkg-query >/dev/null 2>&1 && install_packages "${runtime_packages[@]}"
    return 0
}

need_test_tools() {
    need_runtime
    command -v dpkg-query >/dev/null 2>&1 && install_packages "${test_packages[@]}"
    return 0
}
