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

await_log() { await "the log to say '$1'" grep -qF -- "$1" "$log_file"; }

await_save() { await "the save to hold '$1'" grep -qF -- "$1" "$save_file"; }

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
  await_log "First frame"
  await "the window" find_window
  window=$(find_window)
}

find_window() { xdotool search --onlyvisible --name '^Twangkeep$'; }

move_pointer() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1080)) $(($2 * HEIGHT / 1920))
}

click() {
  move_pointer "$1" "$2"
  xdotool click 1
}

drag() {
  move_pointer "$1" "$2"
  xdotool mousedown 1 sleep 0.2
  move_pointer "$3" "$4"
  xdotool sleep 0.5 mouseup 1
}

# click_until_logged TEXT X Y [X Y]...: for what is on the screen only after a while.
click_until_logged() { await "clicks to make the log say '$1'" click_and_look "$@"; }

click_and_look() {
  local text=$1
  shift
  while (($#)); do
    click "$1" "$2"
    shift 2
  done
  sleep 0.3
  grep -qF -- "$text" "$log_file"
}

has_logged_twice() { (($(grep -cF -- "$1" "$log_file") == 2)); }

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
