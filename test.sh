#!/usr/bin/env bash
# Checks the formatting and runs all tests.
set -euo pipefail
cd "$(dirname "$0")"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test tests/Torvane.Tests -c Release "$@"
