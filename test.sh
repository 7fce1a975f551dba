#!/usr/bin/env bash
# Installs what is missing and runs all tests, on a virtual screen of their own. Options go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

require_dotnet
install_missing "${game_packages[@]}" "${test_packages[@]}"

# Building the tests builds the release program too, for the window tests play it.
dotnet test Chalkline.slnx -c Release "$@"
