# Shared by ./play, ./test and ./workshop: installs what is missing, and builds what has changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(fontconfig fonts-quicksand fonts-noto-cjk fonts-tlwg-loma-otf)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1)
# netbase gives a bare system its /etc/hosts, without which the tests cannot find localhost.
test_packages=(xvfb xdotool libgl1-mesa-dri libglx-mesa0 chrony netbase)

say() {
    echo "$*" >&2
}

fail() {
    say "$*"
    exit 1
}

is_debian() {
    command -v apt-get >/dev/null && command -v dpkg-query >/dev/null
}

# Runs a command, and shows its output only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || {
        say "$output"
        return 1
    }
}

# Runs a command as root: directly, or through sudo.
as_root() {
    if ((EUID == 0)); then
        "$@"
    elif command -v sudo >/dev/null; then
        sudo "$@"
    else
        fail "Please run as root: $*"
    fi
}

apt_get() {
    as_root env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120 "$@"
}

# A new machine may have no package lists at all, and then no package can be found by name.
lists_updated=false
update_lists() {
    $lists_updated && return 0
    lists_updated=true
    quietly apt_get update || say "The package lists could not all be updated; trying with those at hand."
}

has_lists() {
    compgen -G '/var/lib/apt/lists/*_Packages' >/dev/null
}

install_packages() {
    ((EUID == 0)) || command -v sudo >/dev/null || fail "Please install these packages as root: $*"
    say "Installing $*"
    update_lists
    quietly apt_get install -y --no-install-recommends "$@" || fail "Could not install: $*"
}

# On Debian and its kin, installs those of the named packages that are missing. Other systems bring their own.
need_packages() {
    is_debian || return 0
    local installed package missing=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        [[ $'\n'$installed$'\n' == *$'\n'"installed $package"$'\n'* ]] || missing+=("$package")
    done

    ((${#missing[@]} == 0)) || install_packages "${missing[@]}"
}

# need_library SONAME PACKAGE: installs the library's newest package when no such library is there. Its package has another
# number in every release (libicu72, libssl3t64), so PACKAGE is a pattern such as 'libicu[0-9]+'.
need_library() {
    is_debian || return 0
    [[ $(/sbin/ldconfig -p) == *"$1".* ]] && return 0
    has_lists || update_lists
    local package
    package=$(apt-cache pkgnames "${2%%\[*}" | grep -E "^$2\$" | sort -V | tail -n 1 || true)
    [[ -n $package ]] || fail "No package has $1 in it."
    install_packages "$package"
}

# What the SDK itself runs on, wherever it came from: it reads text with ICU, and fetches packages over HTTPS.
need_sdk() {
    need_library libicuuc.so 'libicu[0-9]+'
    need_library libssl.so 'libssl[0-9.]+(t64)?'
    need_packages ca-certificates
    [[ $'\n'$(dotnet --list-sdks 2>/dev/null) == *$'\n'10.* ]] && return 0
    if is_debian; then
        has_lists || update_lists
        if apt-cache show dotnet-sdk-10.0 >/dev/null 2>&1; then
            install_packages dotnet-sdk-10.0
            return 0
        fi
    fi
    fail "Tumblewick needs the .NET 10 SDK, with 'dotnet' on the PATH: https://dot.net"
}

# build PROJECT PROGRAM: builds the project, unless its program is there and no source has changed since the last build.
build() {
    local project=$1 program=$2
    local stamp="$root/artifacts/stamps/${project##*/}"
    if [[ -f $program && -f $stamp ]]; then
        # Folders count too: that is how a removed or renamed file shows.
        [[ -n $(find "$root"/{src,tools,assets,*.props} -newer "$stamp" -print -quit 2>/dev/null) ]] || return 0
    fi

    say "Building..."
    mkdir -p "${stamp%/*}"
    touch "$stamp.started"
    quietly dotnet build "$root/$project" --verbosity quiet -consoleLoggerParameters:NoSummary || fail "The build failed."
    mv -f "$stamp.started" "$stamp"
}
