#!/usr/bin/env bash
# usage: system-packages.sh play|test
# Installs the Debian packages that playing (or testing) needs and this machine lacks; where it cannot, names them.
set -euo pipefail

needed=(libfontconfig1 libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
# The tests also run the Windows build under Wine, and turn a virtual display's screen off and on.
[ "${1:?say play or test}" = play ] || needed+=(xvfb xdotool x11-xserver-utils wine wine64)

# Other systems have other package names; there the game itself says what it misses.
command -v dpkg-query >/dev/null || exit 0

has_chinese_font() { command -v fc-list >/dev/null && [ -n "$(fc-list :lang=zh-cn)" ]; }
has_chinese_font || needed+=(fontconfig fonts-noto-cjk)

installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "${needed[@]}" 2>/dev/null || true)
missing=()
for package in "${needed[@]}"; do
  grep -qx "installed $package" <<<"$installed" || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

install() {
  "$@" apt-get update -qq && "$@" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

if [ "$(id -u)" -eq 0 ]; then
  echo "Installing as root: ${missing[*]}" >&2
  install >&2 && exit 0
elif command -v sudo >/dev/null; then
  echo "Installing with sudo: ${missing[*]}" >&2
  install sudo >&2 && exit 0
fi
echo "These packages are missing. As root, run: apt-get install ${missing[*]}" >&2
exit 1
