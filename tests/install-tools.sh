#!/usr/bin/env bash
# Installs the system packages that the tests and the benchmarks need, if any are missing.
set -uo pipefail

packages=(
  xvfb xdotool openbox                           # a screen, a mouse, and a window manager to minimise and close with
  libgl1 libglx-mesa0 libgl1-mesa-dri            # OpenGL in software
  libx11-6 libx11-xcb1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 # what SDL loads on X11
  libfontconfig1 fonts-noto-core fonts-noto-cjk  # a glyph for every language
  nginx                                          # a real web server for the exported content
  libarchive-tools                               # bsdtar, a second maker of category archives
)

install_missing_packages() {
  if ! command -v apt-get >/dev/null; then
    echo "No apt-get here: the tests expect this system's equivalents of ${packages[*]}."
    return
  fi

  local package missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)

  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_missing_packages
