#!/usr/bin/env bash
# Builds the game if needed and starts it. See ./play.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

build_if_needed src/Tarvik.Desktop
exec dotnet "$root/artifacts/bin/Tarvik.Desktop/release/Tarvik.Desktop.dll" "$@"
