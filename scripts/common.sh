# Shared by ./play, ./playtest, ./test and ./publish.
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# .NET needs ICU, and TLS with the certificates for its restores and the game's web requests. It accepts any ICU and
# TLS, and each Debian release has its own.
dotnet_packages=('libicu[0-9]*' 'libssl[0-9]*' ca-certificates)
game_packages=("${dotnet_packages[@]}" libgl1 libgl1-mesa-dri libx11-6 liblzf1)
screen_packages=(xvfb xauth)

# Installs those of the given Debian packages that are missing. Elsewhere it does nothing.
need_packages() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ "$(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null)" == *ii* ]] ||
            missing+=("${package/\[0-9\]\*/[0-9]+$}")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution in Release, and says nothing unless that fails. NO_BUILD=1 skips it, and so does
# finding nothing changed since the last time, which takes the build tool itself several seconds.
build() {
    local stamp="$root/artifacts/built-${1//\//-}" output
    [ -z "${NO_BUILD:-}" ] || return 0
    [ ! -f "$stamp" ] || changed_since "$stamp" || return 0

    mkdir -p "$root/artifacts"
    touch "$stamp.new"
    if ! output="$(dotnet build "$root/$1" -c Release -m:1 -v quiet 2>&1)"; then
        { grep -E '\berror\b' <<<"$output" || echo "$output"; } | sed 's/ \[[^]]*\]$//' | sort -u >&2
        return 1
    fi
    mv -f "$stamp.new" "$stamp" 2>/dev/null || true
}

changed_since() {
    [ ! -d "$root/artifacts/bin" ] ||
        [ -n "$(find "$root"/{src,tests,config,Directory.*,*.slnx} -newer "$1" -print -quit)" ]
}

built() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
