# Shared by the scripts: finds the .NET SDK, installs what else is missing, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window needs: X11, OpenGL and the font.
game_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1 libglx-mesa0 libgl1-mesa-dri fonts-mplus)

# A virtual screen, a window manager for it, and a hand on its mouse.
test_packages=(xvfb openbox xdotool x11-apps)

say() { echo "chalkline: $*" >&2; }

require_dotnet() {
  if ! command -v dotnet >/dev/null; then
    say "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download"
    exit 1
  fi
}

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package installed missing=() as_root=()
  installed=$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  say "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    say "Could not install them; trying without."
}

# Builds a project for this machine into an emptied folder, as src/desktop/Runtime.props describes.
publish() {
  rm -rf "$2"
  dotnet publish "$1" -c Release --use-current-runtime --self-contained -o "$2" -v quiet >&2
}
