# Shared by ./run, ./test and ./bench: sees to the SDK and the system packages they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
missing=()

if ! dotnet --list-sdks 2>/dev/null | grep -q '^1[0-9]\.'; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

has_command() { command -v "$1" >/dev/null; }

need_command() { has_command "$1" || missing+=("$2"); }

need_library() {
  local known
  known=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null) || return 0
  [[ $known == *"$1"* ]] || missing+=("${@:2}")
}

need_graphics() {
  [ "$(uname)" = Linux ] || return 0
  need_library libGL.so.1 libgl1 libgl1-mesa-dri
  need_library libEGL.so.1 libegl1 libgl1-mesa-dri
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXi.so.6 libxi6
  need_library libXfixes.so.3 libxfixes3
  need_library libXrandr.so.2 libxrandr2
}

# Characters the app's own typeface lacks, such as emoji, are drawn with the system's fonts, which fontconfig finds.
need_fonts() {
  [ "$(uname)" = Linux ] || return 0
  need_command fc-match fontconfig
  fc-list 2>/dev/null | grep -qi emoji || missing+=(fonts-noto-color-emoji)
}

need_browser() {
  [ "$(uname)" = Linux ] || return 0
  local browser
  for browser in chromium chromium-browser google-chrome google-chrome-stable microsoft-edge; do
    has_command "$browser" && return 0
  done
  if grep -qs '^ID=ubuntu' /etc/os-release; then missing+=(chromium-browser); else missing+=(chromium); fi
}

# Carries on when it cannot install: whatever needs the package says so itself, and the rest still works.
install_missing() {
  [ ${#missing[@]} -gt 0 ] || return 0
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
  if has_command apt-get; then
    echo "Installing ${missing[*]}" >&2
    "${apt[@]}" update >&2 || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Please install these packages, or your system's equivalents: ${missing[*]}" >&2
}

# Builds a project in Release, silently unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
