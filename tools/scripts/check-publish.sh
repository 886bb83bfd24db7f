#!/usr/bin/env bash
# Publishes for each system as the README says, sees that each carries its native libraries, and that ./run still starts afterwards.
set -uo pipefail
source "$(dirname "$0")/common.sh"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
status=0

# publish RUNTIME FILE=KIND...: each file must be in the output, and `file` must describe it with the pattern KIND.
publish() {
    local runtime=$1 folder="$work/$1"
    shift
    if ! dotnet publish "$root/src/app" -r "$runtime" --self-contained -p:UseAppHost=true -o "$folder" --verbosity quiet; then
        echo "Publishing for $runtime failed."
        status=1
        return
    fi
    for expected in "$@"; do
        local name=${expected%%=*} kind=${expected#*=}
        [ -e "$folder/$name" ] || { echo "$runtime: $name is missing."; status=1; continue; }
        file -b "$folder/$name" | grep -qE "$kind" || { echo "$runtime: $name is $(file -b "$folder/$name")"; status=1; }
    done
}

elf='ELF 64-bit LSB .*x86-64' pe='PE32\+ .*x86-64' arm='Mach-O .*arm64' intel='Mach-O .*x86_64'
publish linux-x64 "Dawdle=$elf" "libSDL3.so=$elf" "libSkiaSharp.so=$elf" "libHarfBuzzSharp.so=$elf"
publish win-x64 "Dawdle.exe=$pe" "SDL3.dll=$pe" "libSkiaSharp.dll=$pe" "libHarfBuzzSharp.dll=$pe"
publish osx-arm64 "Dawdle=$arm" "libSDL3.dylib=$arm" "libSkiaSharp.dylib=$arm" "libHarfBuzzSharp.dylib=$arm"
publish osx-x64 "Dawdle=$intel" "libSDL3.dylib=$intel" "libSkiaSharp.dylib=$intel" "libHarfBuzzSharp.dylib=$intel"

# Each of those is the README's command, which must leave the build that ./run starts alone.
"$root/run" --help >"$work/help" 2>&1 || { echo "./run no longer starts after publishing:"; cat "$work/help"; status=1; }
exit $status
