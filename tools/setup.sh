# Shared by ./play, ./dev and ./test. Everything here writes to stderr, so stdout belongs to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game needs of a Debian system: OpenGL, X11, and the font.
game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libfontconfig1
  fonts-quicksand)

# Installs those of the packages that are missing, or says how to. Other systems are left to their owners.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ $installed$'\n' == *"installed $package"$'\n'* && $installed != *"not-installed $package"* ]] ||
      missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  {
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
  } >/dev/null 2>&1 </dev/null || echo "That did not work. Please run: sudo apt-get install ${missing[*]}" >&2
}

require_dotnet() {
  command -v dotnet >/dev/null || {
    echo "The .NET 10 SDK is needed, and there is no dotnet on the PATH." >&2
    exit 1
  }
}

# Builds the project in that folder if a source is newer than its last build, and sets $program to the result.
build_if_stale() {
  local name=${1##*/} log
  local stamp=$root/artifacts/$name.built
  program=$root/artifacts/bin/$name/release/$name.dll
  require_dotnet
  if [[ -f $program && -f $stamp &&
    -z $(find "$root"/{src,data,"$1"} "$root"/Directory.* -newer "$stamp" -print -quit) ]]; then
    return
  fi
  echo "Building $name" >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  log=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || {
    echo "$log" >&2
    exit 1
  }
  mv "$stamp.new" "$stamp"
}
