#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test. Options go on to `dotnet test`.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

need_virtual_screen
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build --verbosity quiet
status=0
dotnet test --no-build --blame-hang-timeout 5m --blame-hang-dump-type none --results-directory artifacts/test-results "$@" |
  tee artifacts/test-output.txt || status=$?

# One closing line for the whole run, summed over the test projects.
sed -nE 's/.*Failed: *([0-9]+), Passed: *([0-9]+), Skipped: *([0-9]+).*/\1 \2 \3/p' artifacts/test-output.txt |
  awk '{ failed += $1; passed += $2; skipped += $3 } END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }'
exit "$status"
