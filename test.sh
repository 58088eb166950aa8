#!/usr/bin/env bash
# Builds, checks the formatting, runs every test and plays a short match without a window.
set -euo pipefail
cd "$(dirname "$0")"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
# No build server may outlive the script.
export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0 UseSharedCompilation=false

passed=0 failed=0 skipped=0
output=$(mktemp)
trap 'rm -f "$output"' EXIT

install_what_the_window_tests_need() {
  # The fonts of the system are found through fontconfig, and a name in Chinese needs a face that has it.
  local packages=(xvfb xdotool libgl1 libgl1-mesa-dri libfontconfig1 fonts-droid-fallback) missing=() package
  if [[ $(uname) != Linux ]]; then
    echo "The window tests need Linux with Xvfb, xdotool and OpenGL, and will be skipped."
    return
  fi
  if ! command -v apt-get >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null ||
      echo "Install Xvfb, xdotool, Mesa's OpenGL and a font that has Chinese, or the window tests will be skipped."
    return
  fi

  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" && return
  echo "Could not install ${missing[*]}. Install them, or the window tests will be skipped."

  # CI must not turn green by skipping them.
  [[ -z ${CI:-} ]]
}

# Runs a command under a heading; its failure counts as one failed test.
check() {
  echo "== $1"
  "${@:2}" || { failed=$((failed + 1)); return 1; }
}

# Runs both test projects at once: the window tests (tests/Window) and all the others (tests).
run_tests() {
  echo "== Tests"
  local status=0 summary='Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+)' failures=0 counted=0 line
  dotnet test Tolvane.slnx -c Release --no-build 2>&1 | tee "$output" || status=$?
  while IFS= read -r line; do
    if [[ $line =~ $summary ]]; then
      failures=$((failures + BASH_REMATCH[1])) passed=$((passed + BASH_REMATCH[2]))
      skipped=$((skipped + BASH_REMATCH[3])) counted=$((counted + 1))
    fi
  done <"$output"

  # A run that crashed, or a project that found no test, names no failure of its own.
  local started
  started=$(grep -c '^Test run for' "$output" || true)
  if ((failures == 0 && (status != 0 || counted < started || passed == 0))); then failures=1; fi
  failed=$((failed + failures))
}

check "Tools" install_what_the_window_tests_need || true
if check "Build" dotnet build -c Release; then
  check "Formatting" dotnet format --no-restore --verify-no-changes || true
  run_tests
  check "Simulated match" dotnet run --project simulator -c Release --no-build -- --minutes 2 || true
fi

if ((skipped)); then
  echo "$passed passed, $failed failed, $skipped skipped"
else
  echo "$passed passed, $failed failed"
fi
((failed == 0))
