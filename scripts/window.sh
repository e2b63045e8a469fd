# Starts the real game on a virtual screen and offers the verbs to drive it. Source it after setup.sh.
need "${baking_packages[@]}" "${drawing_packages[@]}" "${window_packages[@]}" xvfb xdotool imagemagick

scratch=$(mktemp -d)
shots=$root/artifacts/window-test
log=$scratch/data/Beltworks/log.txt
sound=$scratch/sound.raw
trap 'kill ${game_id:-} ${screen_id:-} ${server_id:-} 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "Window test failed: $1" >&2
  tail -n 20 "$log" >&2 2>/dev/null || true
  exit 1
}

# await WHAT COMMAND...: tries the command until it succeeds.
await() {
  local deadline=$((SECONDS + 30))
  until "${@:2}" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "waited in vain for $1"
    sleep 0.1
  done
}

# The screen is as large as the canvas, so the coordinates are those that ./rehearse prints. start_screen WIDTHxHEIGHT makes it larger.
start_screen() {
  Xvfb -displayfd 3 -screen 0 "${1:-1280x720}x24" -noreset 3>"$scratch/display" 2>/dev/null &
  screen_id=$!
  await "the virtual screen" test -s "$scratch/display"
  export DISPLAY=:$(<"$scratch/display")
}

start_game() {
  rm -rf "$shots"
  mkdir -p "$shots"
  start_screen
  launch_game
}

launch_game() {
  XDG_DATA_HOME=$scratch/data SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$sound dotnet "$game" 2>"$scratch/stderr" &
  game_id=$!
  await "the window" xdotool search --onlyvisible --name Beltworks
}

# Quits as the system would ask it to, and expects a clean exit and a log without errors.
quit_game() {
  kill -TERM "$game_id"
  wait "$game_id" || fail "the game ended with code $?: $(<"$scratch/stderr")"
  game_id=
  if grep -E '^\S+ \S+ Error' "$log"; then fail "the game logged errors"; fi
  tail -n 1 "$log"
}

click() { xdotool mousemove "$1" "$2" click 1; }

# await_log TEXT: waits for it among the lines since the last one that was awaited.
await_log() {
  await "'$1' in the log" find_in_log "$1"
  read_lines=$((read_lines + found_line))
}

read_lines=0
find_in_log() { found_line=$(awk -v text="$1" -v skip="$read_lines" 'NR > skip && index($0, text) { print NR - skip; exit }' "$log") && [[ $found_line ]]; }

# controls SCRIPT: what can be pressed after a rehearsal, as "path x y width height".
controls() { dotnet "$rehearser" - <<<"$1"$'\ncontrols' | grep -E '^[^ ]*[A-Za-z][^ ]* -?[0-9]'; }

click_middle() { click $(($1 + $3 / 2)) $(($2 + $4 / 2)); }

# await_scene NAME: also starts the rehearsal from which press learns where things are.
await_scene() {
  await_log "Opened $1."
  rehearsed="open $1"
}

# press NAME: clicks the middle of a control, once things have stopped moving.
press() {
  local x y width height
  rehearsed+=$'\nwait 1'
  read -r _ x y width height _ < <(controls "$rehearsed" | grep -E "^(\S+/)?$1 ") || fail "there is no control $1"
  rehearsed+=$'\n'"tap $1"
  sleep 1
  click_middle "$x" "$y" "$width" "$height"
}

# shot NAME: keeps a picture of the screen in artifacts/window-test.
shot() { import -window root "$shots/$1.png"; }

# expect_change BEFORE AFTER: two shots differ in more than a few idle details.
expect_change() {
  local percent
  percent=$(convert "$shots/$1.png" "$shots/$2.png" -compose difference -composite -colorspace gray -threshold 10% -format '%[fx:int(100*mean)]' info:)
  ((percent >= 2)) || fail "the picture hardly changed from $1 to $2"
}

# open_series KEY: from the menu, by its card. Needs $cards, as the menu's controls list them.
open_series() {
  local x y width height
  read -r _ x y width height _ < <(grep "^Cards/$1/" <<<"$cards") || fail "there is no card for $1"
  sleep 1
  click_middle "$x" "$y" "$width" "$height"
  await_scene "$1"
}

# like_rehearsal NAME SECONDS: after that long, the window draws what a rehearsal of the same presses draws from the same bundles.
# Glows, hands and drifting motes move in both, on clocks that differ, so each part of the window is held against the nearest of
# several rehearsed frames around that moment. The banner strip is left out: its house ads are drawn by lot. A rehearsal's finger
# leaves the glass after each tap, so the mouse moves off the controls, where the window would show the one under it as hovered.
like_rehearsal() {
  local script=$rehearsed$'\n'"wait $(($2 - 1))" frame differing
  xdotool mousemove 1100 700
  sleep "$2"
  shot "$1"
  for frame in {0..40}; do script+=$'\nwait 0.05\n'"shot $shots/$1-rehearsed-$frame.png"; done
  dotnet "$rehearser" - <<<"$script" >"$scratch/rehearsal" || fail "the rehearsal of $1 failed: $(tail -n 3 "$scratch/rehearsal")"
  if grep ' error ' "$scratch/rehearsal"; then fail "the rehearsal of $1 met errors"; fi
  for frame in {0..40}; do
    convert "$shots/$1.png" "$shots/$1-rehearsed-$frame.png" -compose difference -composite -colorspace gray \
      -crop 1280x656+0+0 +repage -scale 80x41! "$scratch/difference-$frame.png"
  done
  # Squares of 16 pixels that differ from every rehearsed frame: a button without its face is some twenty-five of them, and the
  # pointing hand, which moves fastest, up to five.
  differing=$(convert "$scratch"/difference-*.png -evaluate-sequence min -threshold 8% -format '%[fx:int(mean*w*h+0.5)]' info:)
  ((differing <= 10)) || fail "the window and the rehearsal draw $1 differently, in $differing squares of 16 pixels"
  echo "The window draws $1 as the rehearsal does ($differing squares differ)."
}

# expect_sound COMMAND...: after the command, something other than silence comes out.
expect_sound() {
  local from
  "$@"
  from=$(stat -c %s "$sound")
  await "sound after: $*" has_sound_since "$from"
}

has_sound_since() { (($(tail -c "+$(($1 + 1))" "$sound" | tr -d '\0' | wc -c) > 4000)); }
