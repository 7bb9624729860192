# Sourced by the scripts at the root: installs the system packages that are missing, on Debian and Ubuntu.

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  fontconfig fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji)
test_packages=(xvfb xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

need_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "Zindora needs the .NET 10 SDK, and 'dotnet' is not on the path." >&2
    exit 1
  fi
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >&2; then
    echo "Please install them yourself, then try again: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# Builds a project, and shows what the build said only if it fails.
build() {
  local said
  said=$(dotnet build "$@" --verbosity quiet 2>&1 </dev/null) || { echo "$said" >&2; exit 1; }
}
