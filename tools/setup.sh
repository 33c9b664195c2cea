# Shared by ./play, ./test and ./dev, which source it: installs what the machine lacks, and builds quietly.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libxcursor1 libxi6 libxrandr2 libfontconfig1
  fonts-noto-cjk fonts-dejavu-core)
test_packages=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
  echo "Tidewright needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing; other systems bring their own. Where it cannot, it
# prints the command to run and fails.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  # One unreachable source fails the update, though the others may well have the packages.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  echo "Some system packages are missing. Run this as root, then try again:" >&2
  echo "  apt-get update && apt-get install -y ${missing[*]}" >&2
  return 1
}

# Runs a command of the SDK, and prints nothing unless it fails.
quietly() {
  local output
  # The projects form a chain, so further build nodes would only cost their start.
  output=$(dotnet "$@" -v quiet -m:1 2>&1) && return 0
  awk 'NF && !seen[$0]++' <<<"$output" >&2
  return 1
}

# Builds a project in a configuration, unless no source has changed since it was last built here.
build_if_changed() {
  local stamp="$root/artifacts/built-${1##*/}-$2" restore=()
  changed() { [[ ! -e $stamp || -n $(find "$root"/{src,tools,tests,samples,*.props} -newer "$stamp" "$@" -print -quit) ]]; }
  changed || return 0
  changed \( -name '*.csproj' -o -name '*.props' \) || restore=(--no-restore)
  mkdir -p "$root/artifacts" && touch "$stamp.next"
  quietly build "$root/$1" -c "$2" "${restore[@]}" && mv "$stamp.next" "$stamp"
}
