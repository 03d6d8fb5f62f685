#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests, and plays the game in a real window on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
    local wanted=(xvfb xauth libgl1 libgl1-mesa-dri libglx-mesa0
        libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
    local missing=() as_root=()
    command -v dpkg-query >/dev/null || return 0
    for package in "${wanted[@]}"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

install_missing_packages
dotnet build -c Release
Configuration=Release dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build
xvfb-run -a -s '-screen 0 1920x1080x24' \
    dotnet run -c Release --no-build --project tools/Skarrow.Playtest -- tour --out out/tour
