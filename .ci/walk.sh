# A new player's first minutes in the open window. To be sourced after window.sh.

echo "Through the tutorial"
click_until 712 1628 save_holds '"hasCompletedTutorial": true'

echo "Play"
click_until 540 1560 log_says "Game started: Arena: 0, Level: 0"
await "the match" log_says "Loaded waves for arena 0"

echo "Pick a rope"
# select_rope [N]: presses Select, and succeeds once N ropes in all have been selected.
select_rope() { click 540 1214 && sleep 0.4 && log_says "Selected Perk: " "${1:-1}"; }
click_until 540 700 select_rope

# The points beside a cell's peg are dark board, or the bright ring of a rope's end.
echo "Drag one of its ends up by two cells"
await "the rope" is_bright 434 960
expect is_dark 434 672
drag 468 960 468 672 is_bright 468 638
await "the end to leave its old cell" is_dark 434 960
await "the end to stay in its new cell" is_bright 434 672

echo "Fire"
click_until 800 1500 log_says "Applying level progression for unit: "

echo "Back to the menu through the settings"
click 1016 56
click 540 1224
click_until 712 1120 log_says "Scene loaded: Main Menu" 2

# Leaving a match this way pays nothing.
expect save_holds '"coins": 3000'
expect save_holds '"gems": 150'
