#!/usr/bin/env bash
# ./bench.sh NAME [COUNT] prints one "figure value" a line. Run it bare for the names.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

[[ ${1:-} != frames ]] || need_virtual_screen
build_if_needed benchmarks/Tarvik.Benchmarks
exec dotnet "$root/artifacts/bin/Tarvik.Benchmarks/release/Tarvik.Benchmarks.dll" "$@"
