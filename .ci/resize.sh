# Minimising in the middle of a drag, and sizes the game was not drawn for. To be sourced after walk.sh, in the menu.

heroes_fired() { grep -cF "Applying level progression for unit: " "$log_file"; }

# fire_again: clicks the board until one more hero than before is on its way.
fire_again() {
  local fired
  fired=$(heroes_fired)
  click_until 800 1500 log_says "Applying level progression for unit: " $((fired + 1))
}

window_size_is() { [[ $(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=' | tr '\n' ' ') == "WIDTH=$1 HEIGHT=$2 " ]]; }

resize_window() {
  xdotool windowsize "$window" "$1" "$2"
  await "the window to be $1x$2" window_size_is "$1" "$2"
  sleep 0.5
}

echo "Play again"
click_until 540 1560 log_says "Game started: Arena: 0, Level: 0" 2
await "the match" log_says "Loaded waves for arena 0" 2
click_until 540 700 select_rope 2

echo "Minimise while dragging a rope's end"
await "the rope" is_bright 434 960
move_pointer 468 960
xdotool mousedown 1
move_pointer 468 816
xdotool windowminimize --sync "$window"
sleep 0.5
wmctrl -i -a "$window"
await "the window to come back" find_window
xdotool mouseup 1
fire_again

echo "Tiny, wide, tall and maximised"
normal_height=$(xdotool getwindowgeometry --shell "$window" | sed -n 's/^HEIGHT=//p')
resize_window 120 200
resize_window 1200 300
resize_window 300 1000
wmctrl -i -r "$window" -b add,maximized_vert,maximized_horz
sleep 0.5
wmctrl -i -r "$window" -b remove,maximized_vert,maximized_horz
resize_window "$window_width" "$normal_height"
fire_again
