# Shared by the scripts: finds the repository, installs what is missing and provides a display.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL with its software renderer, on screen and off, and the libraries that a window needs.
graphics_packages=(libgl1 libegl1 libglx-mesa0 libegl-mesa0 libgl1-mesa-dri
    libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
display_packages=(xvfb)

fail() {
    echo "$(basename "$0"): $*" >&2
    exit 1
}

command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed, and 'dotnet' is not on the PATH"

# Installs those of the given Debian packages that are missing. Other systems bring their own graphics drivers.
install() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep 'ok installed' >/dev/null || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "please install these packages: ${missing[*]}"
        as_root=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "could not install ${missing[*]}"
}

# Builds a project into artifacts/NAME, compiled ahead of time where the compiler can be had: it then starts much sooner.
publish() {
    local project=$root/$1 output=$root/artifacts/$2 log
    local command=(dotnet publish "$project" -c Release -o "$output" -v q)
    "${command[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 && return
    log=$("${command[@]}" 2>&1) || fail "the build failed:"$'\n'"$log"
}

# Runs a command on the user's display, or on a virtual one when there is none.
run_on_a_display() {
    if [[ $(uname) != Linux || -n ${DISPLAY:-} || -n ${WAYLAND_DISPLAY:-} ]]; then
        exec "$@"
    fi
    install "${display_packages[@]}"

    # The server writes the number of a free display once it is ready.
    # Detached from the terminal, it outlasts Ctrl+C until the game has saved.
    local number
    read -r number < <(exec setsid Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null) ||
        fail "could not start a virtual display"
    local server=$!
    trap "kill $server 2>/dev/null" EXIT
    echo "There is no display, so this runs on a virtual one (DISPLAY=:$number). Ctrl+C ends it." >&2

    DISPLAY=:$number "$@" &
    local program=$!
    trap "kill $program 2>/dev/null; wait $program; exit" INT TERM
    wait $program
}
