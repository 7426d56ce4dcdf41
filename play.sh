#!/usr/bin/env bash
# Builds the game if needed and starts it. See ./play.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

build_if_needed src/Tarvik.Desktop

# A standalone server collects garbage on every core, as web servers do; the game keeps the collector that suits a window.
[[ ${1:-} != serve ]] || export DOTNET_gcServer=${DOTNET_gcServer:-1}
exec dotnet "$root/artifacts/bin/Tarvik.Desktop/release/Tarvik.Desktop.dll" "$@"
