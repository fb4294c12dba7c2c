# Shared by play.sh, test.sh and dev.sh. Source it from the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-inter fonts-noto-cjk)
TOOL_PACKAGES=(xvfb xdotool fontconfig)

# Installs the Debian packages that are missing. Other systems are left alone. Run as CI (CI set) and not as root, it
# installs nothing, and only says what is missing; as root, it waits for another install to end rather than failing.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package; do
        [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        if [[ -n ${CI:-} ]] || ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing: ${missing[*]}. To install them, run:" >&2
            echo "  sudo apt-get install ${missing[*]}" >&2
            return 1
        fi
        as_root=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    # Two runs at once take turns here. An install waits for another's lock; the list's lock is not waited for by apt,
    # so a refresh that fails is tried again a few times.
    local waits=(-o DPkg::Lock::Timeout=600) tries
    (
        command -v flock >/dev/null && flock 9
        for tries in 1 2 3 4 5 6; do
            "${as_root[@]}" apt-get "${waits[@]}" update -qq >&2 && break
            ((tries < 6)) || exit 1
            echo "Waiting for the package lists..." >&2
            sleep 20
        done
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get "${waits[@]}" install -y -qq --no-install-recommends \
            "${missing[@]}" >/dev/null
    ) 9>>/tmp/mirvex-packages.lock
}

# Without apt, names the font packages of the system's own installer, for the fonts that fontconfig does not find:
# Inter, which the game prefers, and a font for Chinese, Japanese and Korean, without which those show in English.
hint_fonts() {
    command -v apt-get >/dev/null && return 0
    command -v fc-list >/dev/null || return 0
    local inter cjk wanted=() how
    if command -v dnf >/dev/null; then how="sudo dnf install" inter=rsms-inter-fonts cjk=google-noto-sans-cjk-fonts
    elif command -v pacman >/dev/null; then how="sudo pacman -S" inter=inter-font cjk=noto-fonts-cjk
    elif command -v zypper >/dev/null; then how="sudo zypper install" inter="" cjk=noto-sans-cjk-fonts
    elif command -v apk >/dev/null; then how="sudo apk add" inter=font-inter cjk=font-noto-cjk
    elif command -v brew >/dev/null; then how="brew install --cask" inter=font-inter cjk=font-noto-sans-cjk
    else how="" inter="Inter" cjk="Noto Sans CJK"
    fi
    [[ -n $(fc-list Inter family) || -z $inter ]] || wanted+=("$inter")
    [[ -n $(fc-list :lang=ja family) ]] || wanted+=("$cjk")
    ((${#wanted[@]})) || return 0
    if [[ -n $how ]]; then
        echo "For the fonts of every language, run:" >&2
        echo "  $how ${wanted[*]}" >&2
    else
        echo "For the fonts of every language, install: ${wanted[*]}" >&2
    fi
}

need_dotnet() {
    dotnet --version >/dev/null 2>&1 && return 0
    echo "Mirvex needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    return 1
}

# Builds a project and the content, silently unless that fails.
build() {
    local output
    output=$(dotnet build "src/$1" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

program() { echo "artifacts/bin/$1/release/$1.dll"; }

# Publishes a project for this system, compiled ahead as the published game is, silently unless that fails. What is up
# to date is not compiled again. Its folder lies as deep in artifacts as the build's, so it finds the same resources.
publish() {
    local output system
    # The project's settings for a publish are chosen by the system named here, which must be known as it is read.
    system=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -n 1)
    output=$(dotnet publish "src/$1" -r "$system" -o "$(dirname "$(published "$1")")" --verbosity quiet 2>&1) ||
        { echo "$output" >&2; return 1; }
}

published() { echo "artifacts/publish/$1/precompiled/$1"; }
