# Sourced by the commands in the root: installs what is missing, and gives them `build` and `program`.
# shellcheck shell=bash

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

play_packages=(
  libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0
  libx11-6 libxext6 libxfixes3 libxi6 libxcursor1 libxrandr2 libxss1 libxtst6
)
# The radio is tested against a real internet radio server, fed with MP3 files made from its own music.
test_packages=(xvfb xauth xdotool unzip icecast2 ezstream lame)

apt_install() {
  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  echo "Installing $*"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >/dev/null
}

# Installs those of the Debian packages that are missing. Other Linux systems are told what is needed.
need_packages() {
  if ! command -v apt-get >/dev/null; then
    [ "$(uname)" != Linux ] || echo "If anything fails to start, install your system's equivalents of: $*"
    return
  fi
  local package missing=()
  for package in "$@"; do
    [[ "$(dpkg-query -W -f='${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] || apt_install "${missing[@]}"
}

need_dotnet() {
  [[ "$(dotnet --list-sdks 2>/dev/null)" =~ (^|$'\n')1[0-9]\. ]] && return
  command -v apt-get >/dev/null && apt_install dotnet-sdk-10.0 && return
  echo "Brindlemoor needs the .NET 10 SDK. Install it and run this again." >&2
  exit 1
}

build() {
  need_dotnet
  dotnet build "$@" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary >&2
}

# The path of a built project's assembly.
program() {
  dotnet msbuild "$1" -property:Configuration=Release -getProperty:TargetPath
}
