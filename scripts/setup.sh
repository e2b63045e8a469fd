# Shared by the scripts. Source it; it leaves the working directory alone.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names.
baking_packages=(flite fonts-play libfontconfig1)
drawing_packages=(libegl1 libgl1 libgl1-mesa-dri)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libpulse0)

if ! command -v dotnet >/dev/null; then
  echo "Beltworks needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# need PACKAGE...: installs those that are missing.
need() {
  if ! command -v apt-get >/dev/null; then
    command -v flite >/dev/null || echo "There is no apt here. Please install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() sudo=()
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  if ! { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } </dev/null >/dev/null; then
    echo "That failed. Please install them yourself: apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# build PROJECT, publish PROJECT (into artifacts/publish): say nothing unless they fail.
build() { quietly build "$1"; }
publish() { quietly publish "$1"; }

quietly() {
  local output
  if ! output=$(dotnet "$1" "$root/$2" -c Release -v quiet -clp:NoSummary </dev/null 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}

baker=$root/artifacts/bin/Baker/release/Beltworks.Baker.dll
game=$root/artifacts/bin/Desktop/release/Beltworks.dll
rehearser=$root/artifacts/bin/Rehearse/release/Beltworks.Rehearse.dll
