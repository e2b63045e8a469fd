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

# expect_sound COMMAND...: after the command, something other than silence comes out.
expect_sound() {
  local from
  "$@"
  from=$(stat -c %s "$sound")
  await "sound after: $*" has_sound_since "$from"
}

has_sound_since() { (($(tail -c "+$(($1 + 1))" "$sound" | tr -d '\0' | wc -c) > 4000)); }
