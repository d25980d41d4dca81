# Shared by ./play, ./playtest and ./test: finds the project, installs what is missing, builds.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What a window with OpenGL needs on Debian and its relatives.
drawing_packages=(libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

if ! command -v dotnet >/dev/null; then
  echo "Pocket Clinic needs the .NET 10 SDK: install it from https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the given Debian packages that are missing. Other systems bring their own.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Says nothing unless the command fails.
quietly() {
  local output
  output=$("$@" 2>&1) || {
    sort -u <<<"$output" >&2
    return 1
  }
}

build() { quietly dotnet build "$root/$1" --configuration Release --verbosity quiet; }

# Builds a program into artifacts/NAME as machine code, which starts in half the time.
precompile() { quietly dotnet publish "$root/$1" --verbosity quiet --output "$root/artifacts/$2"; }
