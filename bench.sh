#!/usr/bin/env bash
# ./bench.sh NAME [COUNT] prints one "figure value" a line. Run it bare for the names.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

[[ ${1:-} != frames ]] || need_virtual_screen
build_if_needed benchmarks/Tarvik.Benchmarks

# The backend benchmark runs a thousand bots in this process, which collect garbage on every core, as its server does. The
# others measure the game and the engine with the collector that the game has.
[[ ${1:-} != backend ]] || export DOTNET_gcServer=${DOTNET_gcServer:-1}
exec dotnet "$root/artifacts/bin/Tarvik.Benchmarks/release/Tarvik.Benchmarks.dll" "$@"
