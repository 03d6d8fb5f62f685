#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests, and plays the game in a real window on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
    local wanted=(postgresql xvfb xauth libgl1 libgl1-mesa-dri libglx-mesa0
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

# The store tests run against a throwaway PostgreSQL cluster of their own, on a socket in a temporary folder.
postgres_bin=
postgres_folder=
postgres_user=()

start_postgres() {
    postgres_bin=$(ls -d /usr/lib/postgresql/*/bin | sort -V | tail -n 1)
    postgres_folder=$(mktemp -d)
    # PostgreSQL refuses to run as root.
    if ((EUID == 0)); then
        chown postgres: "$postgres_folder"
        postgres_user=(runuser -u postgres --)
    fi
    "${postgres_user[@]}" "$postgres_bin/initdb" -D "$postgres_folder/data" -U skarrow -A trust >/dev/null
    trap stop_postgres EXIT
    "${postgres_user[@]}" "$postgres_bin/pg_ctl" -D "$postgres_folder/data" -l "$postgres_folder/log" -w \
        -o "-c listen_addresses='' -k $postgres_folder -c fsync=off" start >/dev/null
    export SKARROW_TEST_POSTGRES="Host=$postgres_folder;Username=skarrow;Database=postgres"
}

stop_postgres() {
    "${postgres_user[@]}" "$postgres_bin/pg_ctl" -D "$postgres_folder/data" -m immediate stop >/dev/null || true
    rm -rf "$postgres_folder"
}

install_missing_packages
start_postgres
dotnet build -c Release
Configuration=Release dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build
dotnet run -c Release --no-build --project tools/Skarrow.Playtest -- soak devices
# Each tour opens and closes a window of its own. Left to itself, the display server starts over whenever its last
# client leaves, and for a moment refuses the next one: a window opened just then would find no display.
xvfb-run -a -s '-screen 0 1920x1080x24 -noreset' \
    dotnet run -c Release --no-build --project tools/Skarrow.Playtest -- tour --out out/tour
