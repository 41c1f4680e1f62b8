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
    # One query for all, since each costs the start of a program.
    declare -A installed=()
    while read -r package; do installed[$package]=1; done < <(
        dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null | awk '$2 == "installed" { sub(/:.*/, "", $1); print $1 }')
    for package in "$@"; do
        [[ -n ${installed[$package]:-} ]] || missing+=("$package")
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

# What a build reads: the sources, the assets, and the settings at the top of the repository.
build_inputs=(src tools assets Directory.Build.props Directory.Build.targets Directory.Packages.props .editorconfig Korvath.slnx)

# The commit and the uncommitted changes, if this is a git repository. A checkout can bring back files older than the last build.
source_state() {
    git -C "$root" rev-parse HEAD 2>/dev/null || true
    git -C "$root" status --porcelain 2>/dev/null | cksum
}

# Why the build in OUTPUT is out of date, or nothing if it is not. A file newer than the build, or a folder that lost one, counts.
out_of_date() {
    local output=$1 stamp=$1/.built newer
    [[ -f $stamp ]] || { echo "there is no build yet"; return; }
    [[ $(source_state) == "$(cat "$stamp")" ]] || { echo "the checkout has changed"; return; }
    newer=$(cd "$root" && find "${build_inputs[@]}" -newer "$stamp" -print -quit 2>/dev/null)
    [[ -z $newer ]] || echo "$newer has changed"
}

# Builds a project into artifacts/NAME, compiled ahead of time where the compiler can be had: it then starts much sooner.
# Nothing is built when no source has changed since the last build.
publish() {
    local project=$root/$1 output=$root/artifacts/$2 name=$3 log why stamp
    why=$(out_of_date "$output")
    if [[ -z $why ]]; then
        echo "Nothing has changed since $name was last built." >&2
        return
    fi
    echo "Building $name, since $why..." >&2
    # The mark is made before the build, so that a file saved during the build counts as newer.
    stamp=$(mktemp "$root/artifacts/.built.XXXXXX" 2>/dev/null || { mkdir -p "$root/artifacts" && mktemp "$root/artifacts/.built.XXXXXX"; })
    source_state >"$stamp"
    rm -f "$output/.built"
    local command=(dotnet publish "$project" -c Release -o "$output" -v q)
    if ! "${command[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1; then
        log=$("${command[@]}" 2>&1) || { rm -f "$stamp"; fail "the build failed:"$'\n'"$log"; }
    fi
    mv "$stamp" "$output/.built"
}

# How the C library runs the game; the benchmark runs under the same. Each was kept because scripts/bench measured less memory with it.
game_settings() {
    # Blocks of 128 KB and more, such as the renderer's buffers, go back to the system when freed, instead of staying in the heap
    # between smaller ones that live on. From 64 KB the peaks came a few MB lower still, but the title and the reception drew
    # up to 3 ms slower a frame, with twice the time in the system: blocks that the renderer takes and gives back in every frame
    # then come fresh from it each time.
    export MALLOC_MMAP_THRESHOLD_=131072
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
