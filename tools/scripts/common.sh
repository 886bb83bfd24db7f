# Shared by ./run, ./tour and ./test.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Dawdle needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2; exit 1; }

# build_if_stale FOLDER NAME: builds the project in FOLDER unless no source has changed since it was last built.
# Commands started side by side wait for one another's build rather than building at once.
build_if_stale() {
    local stamp="$root/artifacts/$2.built" output
    mkdir -p "$root/artifacts"
    exec {lock}>"$root/artifacts/$2.lock"
    flock "$lock"
    if [ -e "$stamp" ] && [ -z "$(find "$root/src" "$root/$1" "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
        flock -u "$lock"
        return
    fi
    touch "$stamp.new"
    if ! output=$(dotnet build "$root/$1" --verbosity quiet 2>&1); then
        awk '!seen[$0]++' <<<"$output" >&2
        exit 1
    fi
    mv "$stamp.new" "$stamp"
    flock -u "$lock"
}
