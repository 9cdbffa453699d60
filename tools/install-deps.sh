#!/usr/bin/env bash
# Installs the Debian packages the game and its checks need, where they are missing: the libraries a
# bare machine lacks for the window, OpenGL and sound, and the virtual display used by the window check.
set -euo pipefail

packages=(
  libstdc++6 libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libasound2 xvfb xauth xdotool openbox imagemagick fonts-vollkorn fonts-noto-core
)

missing=()
for package in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q "install ok installed" || missing+=("$package")
done
[ ${#missing[@]} -eq 0 ] && exit 0

if [ "$(id -u)" -ne 0 ]; then
  echo "Missing packages: ${missing[*]}. Install them with: sudo apt-get install ${missing[*]}" >&2
  exit 1
fi
echo "Installing: ${missing[*]}"
apt-get update -qq
DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
