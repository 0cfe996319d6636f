# Sourced by the scripts that play the real game: a display of their own, a new profile, and a hand on the mouse.
# They set $executable first, and need a release build of tools/Parapet.Playtest to read the saved game.
artifacts=$(realpath -m "$(dirname "${BASH_SOURCE[0]}")/../artifacts")
scratch=$(mktemp -d)
profile=$scratch/profile

clean_up() {
  jobs -p | xargs -r kill 2>/dev/null || true
  wait
  rm -rf "$scratch"
}
trap clean_up EXIT

# fail WHY: says why, with the game's log, and keeps what the display showed in artifacts.
fail() {
  echo "$(basename "$0"): $1" >&2
  [[ -z ${DISPLAY:-} ]] || import -silent -window root "$artifacts/$(basename "$0")-failure.png" 2>/dev/null || true
  [[ ! -f $profile/log.txt ]] || cat "$profile/log.txt" >&2
  exit 1
}

# await WHAT COMMAND...: tries the command until it succeeds, or the game is gone. Nothing here waits for a fixed
# time, and the limit is far off, because a busy machine that draws in software runs the game slowly.
await() {
  local what=$1 deadline=$((SECONDS + 300))
  shift
  until "$@" >/dev/null 2>"$scratch/complaint"; do
    [[ -z ${game:-} ]] || is_running || fail "the game ended before $what"
    ((SECONDS < deadline)) || fail "gave up waiting for $what $(<"$scratch/complaint")"
    sleep 0.1
  done
}

# open_display WIDTHxHEIGHT
open_display() {
  Xvfb -displayfd 3 -screen 0 "$1x24" -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
  await "the display" test -s "$scratch/display"
  export DISPLAY=":$(<"$scratch/display")"
  unset WAYLAND_DISPLAY
  openbox >/dev/null 2>&1 &
  await "the window manager" wmctrl -m
}

# start_game OPTION...: from the scratch folder, so that the game cannot lean on the one it was built in.
start_game() {
  SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy} \
    env -C "$scratch" "$executable" --profile "$profile" "$@" &
  game=$!
  await "the window" find_window
}

close_game() {
  local closing=$game
  game=
  wmctrl -i -c "$window"
  await "the game to close" has_ended "$closing"
  wait "$closing" || fail "the game ended with exit code $?"
  check_log
}

check_log() { ! grep -qE '^\S+ \S+ Error ' "$profile/log.txt" || fail "the game logged an error"; }

has_ended() { ! kill -0 "$1" 2>/dev/null; }

is_running() { ! has_ended "$game"; }

find_window() {
  local geometry
  window=$(xdotool search --all --onlyvisible --pid "$game" --name '^Parapet$') &&
    geometry=$(xdotool getwindowgeometry --shell "$window") &&
    eval "$geometry"
}

# to_window X Y: the window's pixel under a point of the 1280 x 720 canvas, which is as large as the window has room
# for and in the middle of it.
to_window() {
  local width=$((HEIGHT * 1280 / 720 < WIDTH ? HEIGHT * 1280 / 720 : WIDTH))
  local height=$((WIDTH * 720 / 1280 < HEIGHT ? WIDTH * 720 / 1280 : HEIGHT))
  echo $(((WIDTH - width) / 2 + $1 * width / 1280)) $(((HEIGHT - height) / 2 + $2 * height / 720))
}

# point_at X Y: on the canvas, whatever the size of the window.
point_at() {
  xdotool mousemove --window "$window" $(to_window "$1" "$2")
}

# saved FIGURE [OPTION...]: level, gold, spent or wall, as the saved game holds it.
saved() {
  local figure=$1
  shift
  dotnet "$artifacts/bin/Parapet.Playtest/release/Parapet.Playtest.dll" saved "$profile" "$@" | sed -n "s/^$figure: //p"
}

saved_gold() { saved gold; }

# lit_at X Y: the canvas is bright orange there, as the start button and "Try again" are.
lit_at() {
  local x y
  read -r x y < <(to_window "$1" "$2")
  import -silent -window "$window" "$scratch/now.png" &&
    (($(convert "$scratch/now.png" -format "%[fx:p{$x,$y}.r > 0.8 && p{$x,$y}.b < 0.5]" info:)))
}

# shows_home: the home screen's start button is where it should be, so no other screen lies over it.
shows_home() { lit_at 520 470; }

shows_other() { ! shows_home; }

# Clicks where the home screen has its start button, where the refill dialog that a late profile may be offered has
# its own, and "Try again" or "Next battle" when a battle has ended, then holds the mouse button and sweeps the
# lanes. That starts a battle or fights one, whichever is due, so it can be repeated without knowing what the screen
# shows. A blind sweep can lose even the first battle, and then it simply plays it again.
attack() {
  xdotool mouseup 1
  point_at 640 470
  xdotool click 1
  if lit_at 900 572; then
    point_at 900 572
    xdotool click 1
  fi
  point_at 745 440
  xdotool click 1 mousedown 1
  for y in {200..560..40}; do
    point_at 480 "$y"
    sleep 0.2
  done
}

# earns_gold_above AMOUNT: in a battle, gold comes only from kills.
earns_gold_above() { attack && (($(saved_gold) > $1)); }
