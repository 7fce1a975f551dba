#!/usr/bin/env bash
# Measures the release build at 540x960 on Mesa's software renderer, beside a bare window. Takes about two minutes.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/setup.sh

require_dotnet
install_missing "${game_packages[@]}" "${test_packages[@]}" xauth
./run.sh --build-only
publish bench artifacts/bench

measure() {
  LIBGL_ALWAYS_SOFTWARE=1 SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy \
    xvfb-run -a -s "-screen 0 1280x1024x24" artifacts/bench/bench "$@"
}

if [ $# -gt 0 ]; then
  measure "$@"
else
  # Apart, so that what the launches leave behind doesn't count as the game's memory.
  measure launch
  measure play
fi
