# Shared by ./play, ./test and ./dev, which set $root first.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "error: Lantern Lane needs the .NET 10 SDK, and dotnet is not on the path." >&2; exit 1; }

# What the game needs of a Debian-like system: its font, and a window with GL.
play_packages=(fonts-lxgw-wenkai libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
test_packages=(xvfb xdotool x11-apps openssl gzip)

# Installs those of the named packages that are missing. Other systems are left to say what they lack.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >&2 </dev/null ||
    echo "warning: could not install ${missing[*]}; going on without them." >&2
}

# Builds a project with its content. It is silent unless that fails, and leaves standard input and output alone.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary -tl:off "${@:2}" 2>&1 </dev/null) && return
  awk '!seen[$0]++' <<<"$output" >&2
  return 1
}
