#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test. Options go on to `dotnet test`.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

need_virtual_screen
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build --verbosity quiet
dotnet test --no-build --blame-hang-timeout 5m --blame-hang-dump-type none --results-directory artifacts/test-results "$@"
