# Shared by ./play and ./test. Source it from the repository's root.
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

GAME_PACKAGES="libgl1 libgl1-mesa-dri libfontconfig1 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 fonts-lxgw-wenkai"
TEST_PACKAGES="xvfb xauth xdotool x11-apps strace"

# Installs whichever of the named Debian packages are missing. Other systems are left to their owners.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package sudo=
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=sudo
  { $sudo apt-get update -qq && $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } </dev/null >&2
}

# build PROJECT CONFIGURATION: quiet unless it fails.
build() { dotnet_quietly build "$1" -c "$2"; }

# publish PROJECT FOLDER: a release build whose code is compiled ahead, so that nothing stalls on its first run.
publish() { dotnet_quietly publish "$1" -c Release -p:PublishReadyToRun=true -o "$2"; }

dotnet_quietly() {
  command -v dotnet >/dev/null || { echo "Skarnel needs the .NET 10 SDK: \"dotnet\" was not found." >&2; return 1; }
  local output
  output=$(dotnet "$@" -v quiet </dev/null 2>&1) || { awk '!seen[$0]++' <<<"$output" >&2; return 1; }
}
