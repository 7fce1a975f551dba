#!/usr/bin/env bash
# Installs what is missing and runs all tests, on a virtual screen of their own. Options go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

require_dotnet
install_missing "${game_packages[@]}" "${test_packages[@]}"

# The window tests play the release build.
./run.sh --build-only
dotnet test Chalkline.slnx -c Release "$@"
