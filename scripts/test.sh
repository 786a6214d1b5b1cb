#!/usr/bin/env bash
# Everything that must hold before a change is merged: formatting, a build without warnings, the tests,
# and the real executable in a virtual screen.
set -euo pipefail
source "$(dirname "$0")/common.sh"

need_window_tools
install_missing
# Only for the Windows package, whose check is skipped without it. The 64-bit half is all that it needs.
need_command wine wine wine64
install_missing || true

echo "== Formatting"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Build"
dotnet restore --locked-mode -v quiet
dotnet build -c Release --no-restore -v quiet

echo "== Package"
scripts/package.sh linux-x64 win-x64

echo "== Tests"
mkdir -p artifacts
status=0
dotnet test -c Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none | tee artifacts/tests.log || status=1

echo "== The real window"
scripts/window-test.sh | tee artifacts/window-test.log || status=1

# Each test project ends with "Passed!  - Failed: 0, Passed: 12, Skipped: 1, ...", and each check of the window with "ok",
# "FAILED" or "skipped".
awk '/^(Passed|Failed)! +- / { failed += $4; passed += $6; skipped += $8 }
     /^ok: / { passed++ }
     /^FAILED: / { failed++ }
     /^skipped: / { skipped++ }
     END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }' artifacts/tests.log artifacts/window-test.log
exit $status
