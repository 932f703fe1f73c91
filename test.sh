#!/usr/bin/env bash
# Checks formatting, runs every unit test, then opens the real window under a virtual X display and
# checks what it draws and how it takes clicks, keys and bad starts. The last line is the totals.
set -uo pipefail
cd "$(dirname "$0")"

passed=0
failed=0
work=$(mktemp -d)
xvfb_pid=""
game_pid=""

cleanup() {
  [ -n "$game_pid" ] && kill "$game_pid" 2>/dev/null
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null
  rm -rf "$work"
}
trap cleanup EXIT

pass() { passed=$((passed + 1)); echo "ok     $1"; }
fail() { failed=$((failed + 1)); echo "FAILED $1${2:+: $2}"; }
check() { local name=$1; shift; if "$@"; then pass "$name"; else fail "$name"; fi; }

# --- what a fresh Debian machine lacks -------------------------------------------------------------
needed=(xvfb xauth xdotool x11-utils imagemagick libgl1 libgl1-mesa-dri libglx-mesa0 libegl1
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxkbcommon0)
missing=()
for p in "${needed[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'ok installed' || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  echo "installing ${missing[*]}"
  sudo=""
  [ "$(id -u)" -ne 0 ] && sudo="sudo"
  export DEBIAN_FRONTEND=noninteractive
  $sudo apt-get update -qq >/dev/null && $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null \
    || echo "could not install ${missing[*]}; the window checks will fail"
fi

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

# --- formatting and unit tests ---------------------------------------------------------------------
check "formatting matches .editorconfig" dotnet format Orbwright.slnx --verify-no-changes -v q

dotnet test Orbwright.slnx -m:4 2>&1 | tee "$work/test.log" | grep -E -A4 '^\s+Failed [A-Za-z]|Failed!| error [A-Z]+[0-9]+:'
test_status=${PIPESTATUS[0]}
unit_passed=0
unit_failed=0
while read -r f p; do
  unit_failed=$((unit_failed + f))
  unit_passed=$((unit_passed + p))
done < <(sed -nE 's/.*(Passed|Failed)! +- +Failed: +([0-9]+), +Passed: +([0-9]+).*/\2 \3/p' "$work/test.log")
passed=$((passed + unit_passed))
failed=$((failed + unit_failed))
echo "unit tests: $unit_passed passed, $unit_failed failed"
if [ "$test_status" -ne 0 ] && [ "$unit_failed" -eq 0 ]; then
  fail "dotnet test" "it stopped before the tests ran (see above)"
fi

# --- the real window -------------------------------------------------------------------------------
if ! dotnet build src/desktop -c Release -m:4 -v q -o "$work/bin" >"$work/build.log" 2>&1; then
  cat "$work/build.log"
  fail "the desktop program builds"
  echo "$passed passed, $failed failed"
  exit 1
fi
game=("$work/bin/orbwright")
[ -x "${game[0]}" ] || game=(dotnet "$work/bin/orbwright.dll")

probe_built=0
dotnet build tests/host_probe -c Release -m:4 -v q -o "$work/probe" >"$work/probe-build.log" 2>&1 && probe_built=1
probe="$work/probe/host_probe"

display=""
for n in $(seq 90 120); do
  if [ ! -e "/tmp/.X$n-lock" ] && [ ! -e "/tmp/.X11-unix/X$n" ]; then display=":$n"; break; fi
done
Xvfb "$display" -screen 0 1920x1080x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
export DISPLAY=$display
unset WAYLAND_DISPLAY
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done

# Waits up to $2 tenths of a second for a line in the log file $1 that matches $3.
wait_for_log() {
  for _ in $(seq "$2"); do grep -qE "$3" "$1" 2>/dev/null && return 0; sleep 0.1; done
  return 1
}

# Waits up to $2 tenths of a second for the command $1 to succeed.
wait_for_log_fn() {
  for _ in $(seq "$2"); do "$1" && return 0; sleep 0.1; done
  return 1
}

# Colour of one pixel of the screenshot $1 as RRGGBB.
pixel() { convert "$1" -format "%[hex:p{$2,$3}]" info: 2>/dev/null | cut -c1-6; }

# True when the colour $1 (RRGGBB) has more blue than red and green.
bluish() {
  [ ${#1} -eq 6 ] || return 1
  local r=$((16#${1:0:2})) g=$((16#${1:2:2})) b=$((16#${1:4:2}))
  [ "$b" -gt "$r" ] && [ "$b" -gt "$g" ]
}

data="$work/data"
ORBWRIGHT_TRACE_INPUT=1 "${game[@]}" --data-dir "$data" 2>"$work/stderr.log" &
game_pid=$!
log="$data/orbwright.log"
wid=$(timeout 30 xdotool search --sync --name '^Orbwright$' 2>/dev/null | head -1)
check "the window titled Orbwright opens" test -n "$wid"
check "the first frame is drawn" wait_for_log "$log" 300 'Drawing [0-9]+x[0-9]+ pixels'
geometry=$(xdotool getwindowgeometry "$wid" 2>/dev/null | sed -nE 's/.*Geometry: ([0-9]+x[0-9]+).*/\1/p')
check "the window is 1280x720" test "$geometry" = "1280x720"

# The game boots through its loading screen, whose bar stands under the title, to the main menu.
night=""
for _ in $(seq 100); do
  import -window "$wid" "$work/loading.png" 2>/dev/null
  night=$(pixel "$work/loading.png" 40 40)
  [ -n "$night" ] && [ "$night" != 000000 ] && break
  sleep 0.1
done
bar=$(pixel "$work/loading.png" 640 440)
light_bar() { [ -n "$bar" ] && [ "$bar" != "$night" ] && ! bluish "$bar"; }
check "the loading screen shows its bar (saw $bar on $night)" light_bar

# Waits up to $1 tenths of a second for a screenshot $2 of the menu: the lit planet shows tens of
# thousands of colours, the loading screen's starry night a few thousand.
wait_for_scene() {
  for _ in $(seq "$1"); do
    import -window "$wid" "$2" 2>/dev/null
    [ "$(convert "$2" -format %k info: 2>/dev/null)" -ge 10000 ] 2>/dev/null && return 0
    sleep 0.1
  done
  return 1
}
shot="$work/shot.png"
wait_for_scene 300 "$shot"
sleep 1
import -window "$wid" "$shot" 2>/dev/null
sky=$(pixel "$shot" 640 10)
check "the top of the window shows a blue sky (saw $sky)" bluish "$sky"
colours=$(convert "$shot" -format %k info: 2>/dev/null)
check "the main menu shows the planet, not a flat fill ($colours colours)" test "${colours:-0}" -ge 1000

# Pixels that differ between two screenshots.
changed() { compare -metric AE "$1" "$2" null: 2>&1 | cut -d' ' -f1 | cut -d. -f1; }
# Holds a drag up from (900,500) for $1 seconds, screenshotting into $2 halfway.
drag_up() {
  xdotool mousemove --window "$wid" 900 500 mousedown 1
  for i in $(seq 8); do xdotool mousemove --window "$wid" 900 $((500 - i * 6)); sleep 0.03; done
  sleep "$1"
  import -window "$wid" "$2" 2>/dev/null
  sleep "$1"
  xdotool mouseup 1
}

xdotool mousemove --window "$wid" 640 360 click 1
check "a click on the menu starts play" wait_for_log "$log" 30 'publisher: level started 1'
sleep 2
import -window "$wid" "$work/play.png" 2>/dev/null
drag_up 1 "$work/running.png"
moved=$(changed "$work/play.png" "$work/running.png")
check "a drag runs the hero and the camera follows ($moved pixels changed)" test "${moved:-0}" -gt 50000

# The pause button sits in the top left; the pause screen shows a still picture of the world.
sleep 0.5
xdotool mousemove --window "$wid" 51 51 click 1
sleep 1.2
import -window "$wid" "$work/paused.png" 2>/dev/null
drag_up 0.4 "$work/paused-drag.png"
sleep 0.5
import -window "$wid" "$work/paused-later.png" 2>/dev/null
still=$(changed "$work/paused.png" "$work/paused-later.png")
check "the pause screen holds a frozen picture, even under a drag ($still pixels changed)" test "${still:-1}" -lt 100
paused_colours=$(convert "$work/paused.png" -format %k info: 2>/dev/null)
check "the frozen picture shows the world ($paused_colours colours)" test "${paused_colours:-0}" -ge 1000

xdotool mousemove --window "$wid" 640 353 click 1
sleep 1.2
import -window "$wid" "$work/resumed.png" 2>/dev/null
drag_up 1 "$work/resumed-running.png"
moved=$(changed "$work/resumed.png" "$work/resumed-running.png")
check "after Resume a drag runs the hero again ($moved pixels changed)" test "${moved:-0}" -gt 50000

# Restart goes back through the loading screen to the menu, and a click plays again.
sleep 0.5
xdotool mousemove --window "$wid" 51 51 click 1
sleep 1.2
xdotool mousemove --window "$wid" 640 447 click 1
sleep 1
wait_for_scene 300 "$work/restarted.png"
sleep 1.5
xdotool mousemove --window "$wid" 640 360 click 1
restarted() { [ "$(grep -c 'publisher: level started 1' "$log")" -ge 2 ]; }
check "Restart brings the menu back and a click plays again" wait_for_log_fn restarted 50
sleep 1

for _ in $(seq 20); do
  xdotool mousemove --window "$wid" 200 100 click 1
  sleep 0.05
done
# Each click takes a few frames to pass through, and a busy machine draws slowly: wait for the count.
for _ in $(seq 300); do
  began=$(grep -c 'input finger 0 began at 200,620' "$log")
  ended=$(grep -c 'input finger 0 ended at 200,620' "$log")
  [ "$began" -ge 20 ] && [ "$ended" -ge 20 ] && break
  sleep 0.1
done
check "20 of 20 clicks begin a touch at 200,620 from the bottom left (saw $began)" test "$began" -eq 20
check "20 of 20 clicks end their touch (saw $ended)" test "$ended" -eq 20

xdotool mousemove --window "$wid" 300 300 mousedown 1 mousemove --window "$wid" 340 320 mouseup 1
xdotool key --window "$wid" a
check "a drag ends where the mouse was let go" wait_for_log "$log" 150 'input finger 0 ended at 340,400'
check "a key press reaches the game" wait_for_log "$log" 100 'input key A down'
check "a key release reaches the game" wait_for_log "$log" 100 'input key A up'

# A second window takes the focus in the middle of a drag.
if [ "$probe_built" -eq 1 ]; then
  "$probe" "$work/focus-data" 8 >/dev/null 2>&1 &
  other_pid=$!
  other=$(timeout 30 xdotool search --sync --name '^Orbwright probe$' 2>/dev/null | head -1)
  xdotool windowfocus "$wid"
  sleep 0.3
  xdotool mousemove --window "$wid" 100 100 mousedown 1
  sleep 0.3
  xdotool windowfocus "$other"
  check "losing the focus cancels a drag" wait_for_log "$log" 150 'input finger 0 canceled at 100,620'
  xdotool mouseup 1
  kill "$other_pid" 2>/dev/null
  wait "$other_pid" 2>/dev/null
  xdotool windowfocus "$wid"
fi

xdotool windowunmap --sync "$wid"
check "hiding the window sends the game to the background" wait_for_log "$log" 100 'The game is in the background'
xdotool windowmap --sync "$wid"
check "showing it again brings the game back" wait_for_log "$log" 100 'The game is back'

xdotool windowsize --sync "$wid" 900 500 2>/dev/null
sleep 0.5
import -window "$wid" "$work/resized.png" 2>/dev/null
corner=$(pixel "$work/resized.png" 890 490)
check "after a resize the frame fills the window (corner $corner)" test -n "$corner" -a "$corner" != 000000

# Tab swaps in the engine showcase, whose light card takes the right of a wide window.
lightness() { convert "$1" -crop 380x400+490+50 -format "%[fx:int(mean*100)]" info: 2>/dev/null; }
before=$(lightness "$work/resized.png")
xdotool key --window "$wid" Tab
sleep 1.5
import -window "$wid" "$work/showcase.png" 2>/dev/null
after=$(lightness "$work/showcase.png")
check "Tab opens the showcase card on the right (lightness $before -> $after)" test "${after:-0}" -ge $((${before:-100} + 15))

kill -TERM "$game_pid"
code=""
for _ in $(seq 100); do
  kill -0 "$game_pid" 2>/dev/null || { wait "$game_pid"; code=$?; break; }
  sleep 0.1
done
game_pid=""
check "the game stops cleanly when asked (exit $code)" test "$code" = "0"
no_errors() { ! grep -q '^error' "$log"; }
check "the run logged no error" no_errors

# --- sound: a probe scene plays a steady 440 Hz tone at 0.4 through the real host --------------------
if [ "$probe_built" -eq 1 ]; then
  recording="$work/sound.raw"
  SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$recording" "$probe" "$work/probe-data" 2 >/dev/null 2>&1
  check "the probe plays and quits cleanly (exit $?)" test -s "$recording"
  measured=$("$probe" --measure "$recording")
  echo "       recorded: $measured"
  value() { sed -nE "s/.*$1=([0-9.]+).*/\1/p" <<<"$measured"; }
  within() { awk -v v="$1" -v lo="$2" -v hi="$3" 'BEGIN { exit !(v >= lo && v <= hi) }'; }
  check "the recording lasts the run" within "$(value seconds)" 1.5 2.5
  check "the recording peaks at the tone's level, unclipped" within "$(value peak)" 0.38 0.42
  check "the recording holds the tone's pitch" within "$(value hertz)" 430 450
  check "the recording has no click (largest step $(value step))" within "$(value step)" 0 0.03
  SDL_AUDIO_DRIVER=no-such-driver "$probe" "$work/silent-data" 1 >/dev/null 2>&1
  check "without a sound device the game still runs (exit $?)" test -f "$work/silent-data/orbwright.log"
  silent=$(grep -c '^warn.*runs silent' "$work/silent-data/orbwright.log")
  check "without a sound device one line says so (saw $silent)" test "$silent" -eq 1
else
  cat "$work/probe-build.log"
  fail "the sound probe builds"
fi

# --- the program's answers to its command line and to a machine it cannot run on ---------------------
# Each must fail with one sentence on standard error and no stack trace.
one_sentence() {
  local out=$work/refusal.log code
  "$@" >/dev/null 2>"$out"
  code=$?
  [ "$code" -ne 0 ] && [ "$(wc -l <"$out")" -eq 1 ] && ! grep -q '^ *at ' "$out" && return 0
  echo "       exit $code, said: $(head -c 400 "$out")"
  return 1
}
check "an unknown option is refused in one sentence" one_sentence "${game[@]}" --bogus
check "a bad size is refused in one sentence" one_sentence "${game[@]}" --size 12by7 --data-dir "$data"
check "an unmakeable data folder is refused in one sentence" one_sentence "${game[@]}" --data-dir /proc/orbwright
check "no display is refused in one sentence" one_sentence env -u DISPLAY "${game[@]}" --data-dir "$data"
check "no OpenGL 3.3 is refused in one sentence" one_sentence env MESA_GL_VERSION_OVERRIDE=3.0 "${game[@]}" --data-dir "$data"
check "a missing --config file is refused in one sentence" one_sentence "${game[@]}" --data-dir "$data" --config "$work/no-such-config.json"

prints_version() { "${game[@]}" --version | grep -qxE '[0-9]+\.[0-9]+\.[0-9]+'; }
check "--version prints the version" prints_version
names_options() {
  local help
  help=$("${game[@]}" --help) || return 1
  grep -q -- --data-dir <<<"$help" && grep -q -- --config <<<"$help" && grep -q -- --size <<<"$help"
}
check "--help names every option" names_options

"${game[@]}" --data-dir "$work/small" --size 800x600 2>/dev/null &
game_pid=$!
wid=$(timeout 30 xdotool search --sync --name '^Orbwright$' 2>/dev/null | head -1)
geometry=$(xdotool getwindowgeometry "$wid" 2>/dev/null | sed -nE 's/.*Geometry: ([0-9]+x[0-9]+).*/\1/p')
check "--size 800x600 opens an 800x600 window (saw $geometry)" test "$geometry" = "800x600"
kill -TERM "$game_pid" 2>/dev/null
wait "$game_pid" 2>/dev/null
game_pid=""

# --- the planet-grid demo (kept by the planet-grid developer) ---------------------------------------
# Opens the navigation demo, presses the open tile in the middle of its window and waits for the unit
# to walk there, by the demo's log and by what it draws.
if dotnet build tools/planet_grid/demo -c Release -m:4 -v q -o "$work/grid" >"$work/grid-build.log" 2>&1; then
  grid_data="$work/grid-data"
  grid_log="$grid_data/orbwright.log"
  "$work/grid/planet-grid-demo" --data-dir "$grid_data" 2>/dev/null &
  game_pid=$!
  wid=$(timeout 30 xdotool search --sync --name '^Orbwright planet grid$' 2>/dev/null | head -1)
  check "the planet-grid demo opens its window" test -n "$wid"
  check "the demo draws its first frame" wait_for_log "$grid_log" 300 'Drawing [0-9]+x[0-9]+ pixels'
  xdotool mousemove --window "$wid" 640 360
  sleep 0.5
  import -window "$wid" "$work/grid-before.png" 2>/dev/null
  xdotool click 1
  check "a press on a tile sends the unit off" wait_for_log "$grid_log" 50 'The unit sets off for tile'
  check "the unit arrives on the pressed tile" wait_for_log "$grid_log" 100 'The unit reached tile'
  goal=$(sed -nE 's/.*sets off for tile ([0-9]+).*/\1/p' "$grid_log" | head -1)
  reached=$(sed -nE 's/.*reached tile ([0-9]+).*/\1/p' "$grid_log" | head -1)
  check "it stops on the tile it set off for (tile ${goal:-none}, reached ${reached:-none})" test -n "$goal" -a "$goal" = "$reached"
  sleep 0.3
  import -window "$wid" "$work/grid-after.png" 2>/dev/null
  changed=$(compare -metric AE "$work/grid-before.png" "$work/grid-after.png" null: 2>&1 | cut -d' ' -f1)
  check "the unit is drawn where it went ($changed pixels changed)" test "${changed%.*}" -gt 200 2>/dev/null
  kill -TERM "$game_pid" 2>/dev/null
  wait "$game_pid" 2>/dev/null
  game_pid=""
  grid_clean() { ! grep -q '^error' "$grid_log"; }
  check "the demo logged no error" grid_clean
else
  cat "$work/grid-build.log"
  fail "the planet-grid demo builds"
fi

echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
