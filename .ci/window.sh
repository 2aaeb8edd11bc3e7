# Drives the game's real window on a virtual display, with a data folder that is thrown away. To be sourced.
# Points are pixels of the game's 1080x1920 screen, from the upper left.

readonly patience_seconds=30
scratch=$(mktemp -d)
export XDG_DATA_HOME=$scratch ALSOFT_DRIVERS=null
unset WAYLAND_DISPLAY
log_file=$scratch/Twangkeep/twangkeep.log
save_file=$scratch/Twangkeep/gamedata.json

clean_up() {
  local running
  running=$(jobs -p)
  [[ -z $running ]] || kill $running 2>/dev/null || true
  rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 60 "$log_file" >&2 2>/dev/null || true
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local what=$1 deadline=$((SECONDS + patience_seconds))
  shift
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

log_says() { (($(grep -cF -- "$1" "$log_file") >= ${2:-1})); }

save_holds() { grep -qF -- "$1" "$save_file"; }

expect() { "$@" || fail "it is not so that $*"; }

# The screen is just tall enough for a window of 540x960.
start_display() {
  Xvfb -displayfd 3 -screen 0 1280x1040x24 -nolisten tcp -noreset 3>"$scratch/display" 2>"$scratch/display.log" &
  await "the display" test -s "$scratch/display"
  export DISPLAY=":$(<"$scratch/display")"
  XDG_CACHE_HOME=$scratch openbox >/dev/null 2>&1 &
  await "the window manager" wmctrl -m
}

open_window() {
  rm -f "$log_file"
  "$1" &
  game=$!
  await "the first frame" log_says "First frame"
  await "the window" find_window
  window=$(find_window)
  window_width=$(xdotool getwindowgeometry --shell "$window" | sed -n 's/^WIDTH=//p')
}

find_window() { xdotool search --onlyvisible --name '^Twangkeep$'; }

in_window() { echo $(($1 * window_width / 1080)); }

move_pointer() { xdotool mousemove --window "$window" "$(in_window "$1")" "$(in_window "$2")"; }

click() {
  move_pointer "$1" "$2"
  xdotool click 1
}

# click_until X Y COMMAND...: clicks, and again while the game is not ready for it, until the command succeeds.
click_until() {
  await "a click at $1, $2 to have its effect: ${*:3}" click_and_check "$@"
}

click_and_check() {
  click "$1" "$2"
  sleep 0.4
  "${@:3}"
}

# drag X1 Y1 X2 Y2 COMMAND...: holds on at the end until the command succeeds.
drag() {
  move_pointer "$1" "$2"
  xdotool mousedown 1
  move_pointer "$3" "$4"
  await "the drag to have its effect: ${*:5}" "${@:5}"
  xdotool mouseup 1
}

# is_bright X Y: whether the window shows something bright around the point.
is_bright() {
  local spot=6x6+$(in_window $(($1 - 6)))+$(in_window $(($2 - 6)))
  [[ $(import -silent -window "$window" -crop "$spot" -format '%[fx:maxima > 0.7]' info:) == 1 ]]
}

is_dark() { ! is_bright "$@"; }

has_ended() { ! kill -0 "$game"; }

# Closes the window as its button would. The game must exit with 0 and have logged no error.
close_window() {
  wmctrl -i -c "$window"
  await "the game to exit" has_ended
  wait "$game" || fail "the game exited with $?"
  ! grep -qF '[ERR]' "$log_file" || fail "the game logged an error"
  grep -E 'First frame|Frames:' "$log_file"
}

expect_refusal_without_display() {
  local said
  ! said=$(env -u DISPLAY -u XDG_RUNTIME_DIR timeout $patience_seconds "$1" 2>&1) || fail "the game exited with 0"
  [[ $said == *display* && $said != *$'\n'* ]] || fail "the game did not refuse in one clear line: $said"
  echo "$said"
}
