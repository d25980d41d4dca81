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
  local package missing=() sudo=() installed
  # One question to dpkg for all of them: ./play asks at every start. It fails for a package it has never heard of.
  installed=$(dpkg-query -W -f='${Package}:${Status}\n' "$@" 2>/dev/null | sed -n 's/^\([^:]*\).*ok installed$/\1/p' || true)
  for package in "$@"; do
    grep -qx "$package" <<<"$installed" || missing+=("$package")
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

# Builds a program into artifacts/NAME as machine code, which starts in half the time. Asking the
# build whether anything changed takes seconds, so a folder that is newer than every file of the
# checkout is taken as it is. On Linux the machine code is linked by the C compiler, and made for this
# very machine, using all its processor can do, as the runtime's own compiler would; a folder to hand
# out is made for every processor of its kind.
precompile() {
  local folder=$root/artifacts/$2 stamp=$root/artifacts/$2.built next=$root/artifacts/.$2.next
  [[ -f $stamp ]] && [[ -z $(changed_since "$stamp") ]] && return
  [[ $(uname -s) != Linux ]] || install_missing gcc libc6-dev
  mkdir -p "$root/artifacts" && touch "$next"
  rm -rf "$folder"
  quietly dotnet publish "$root/$1" --verbosity quiet --output "$folder" -p:IlcInstructionSet=native || {
    rm -f "$next"
    return 1
  }
  mv "$next" "$stamp"
}

# The first file or folder of the checkout, outside what builds make, that is newer than the given file.
changed_since() {
  find "$root" \( -name .git -o -name bin -o -name obj -o -path "$root/artifacts" -o -path "$root/shots" -o -path "$root/publish" \) \
    -prune -o -newer "$1" -print -quit
}
