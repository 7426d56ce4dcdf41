# Shared by play.sh, test.sh and bench.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
  echo "Tarvik needs the .NET 10 SDK, and 'dotnet' on the PATH does not have it. Install it and try again." >&2
  exit 1
fi

# build_if_needed FOLDER: builds that project unless nothing has changed since it was last built.
build_if_needed() {
  local stamp="$root/artifacts/$(basename "$1").built" output
  if [[ -f $stamp && -z $(find "$root"/{src,assets,tests,benchmarks} "$root"/*.props -newer "$stamp" -print -quit) ]]; then
    return
  fi
  echo "Building..." >&2
  if ! output=$(dotnet build "$root/$1" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  touch "$stamp"
}

# Installs a virtual screen with software OpenGL where the machine has none.
need_virtual_screen() {
  command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
  if ! command -v apt-get >/dev/null; then
    echo "The window tests need Xvfb and xdotool. Install them and try again." >&2
    exit 1
  fi
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends \
    xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 >/dev/null
}
