#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
"$root/scripts/system-packages.sh" play
dotnet build "$root/src/Torvane.Desktop" -c Release -v quiet --nologo -clp:NoSummary >&2
exec dotnet "$root/artifacts/bin/Torvane.Desktop/release/Torvane.Desktop.dll" "$@"
