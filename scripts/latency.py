"""Reads the delays between what the mouse did and what the game was heard to do from a recording that sound-latency.sh
made.

Usage: latency.py RECORDING.wav MARKS

MARKS has the moments "beep" and "click" of the check's own clock. The beep, louder than anything the game plays on the
terms, ties that clock to the recording's: the first sound after it, a tenth of a second on, is the game's answer.

Where MARKS also has "stop-beep" and "release", the second beep plays over the music of a run that waits on the question
whether to leave it, and half a second later the mouse lets go of "Yes". The game stops the run's music in the frame that
sees it, so the release to heard is the latency of a stop of a sound that plays, which waits behind what the sound
device still holds, where a sound that starts need not. Letting go in the run itself, which pauses it, stops no sound:
the music plays on, and the cannon only fires no more volleys, each a short sound of its own five times a second, so
the moment of that change is known to within a fifth of a second at best.
"""

import array
import subprocess
import sys
import wave

BEEP_LEVEL = 14000
ANSWER_LEVEL = 300

FULL_SCALE = 32768

# The run's music is as loud as the beep, but within a band around the beep's 3 kHz it stays below -24 dBFS, and the
# beep is at -6 dBFS there.
STOP_BEEP_BAND = "2500-3500"
STOP_BEEP_LEVEL = 0.25 * FULL_SCALE

# Above 6 kHz the music hisses on without a break: no 10 ms of it lie below -75 dBFS. What else still rings as it stops,
# and the sound that the game plays a moment later, lie below that band. When the music stops, its voice glides to
# nothing (by the game's own glide, a fall of some 2 dB a millisecond), and the band falls below -80 dBFS for good. The
# stop is heard where that fall passes -50 dBFS, within a few milliseconds of its beginning wherever the music stood.
STOP_BAND = "6000"
SILENT_LEVEL = FULL_SCALE * 10 ** (-80 / 20)
SILENT_SECONDS = 0.01
FALLEN_LEVEL = FULL_SCALE * 10 ** (-50 / 20)
LONGEST_STOP_SECONDS = 1


def main(recording, marks):
    with wave.open(recording) as sound:
        rate, channels = sound.getframerate(), sound.getnchannels()
        left = array.array("h", sound.readframes(sound.getnframes()))[0::channels]
    moments = dict(reversed(line.split()) for line in open(marks) if line.strip())
    beep_at, click_at = float(moments["beep"]), float(moments["click"])

    start = int(max(beep_at - 1, 0) * rate)
    beep = next((i for i in range(start, len(left)) if abs(left[i]) > BEEP_LEVEL), None)
    if beep is None:
        print("no beep heard")
    else:
        answer = next((i for i in range(beep + rate // 10, len(left)) if abs(left[i]) > ANSWER_LEVEL), None)
        if answer is None:
            print("no sound after the click")
        else:
            print(f"click to heard: {1000 * ((answer - beep) / rate - (click_at - beep_at)):.0f} ms")

    if "release" in moments:
        stop_beep_at, release_at = float(moments["stop-beep"]), float(moments["release"])
        print(release_to_heard(recording, rate, stop_beep_at, release_at))


def release_to_heard(recording, rate, beep_at, release_at):
    band = filtered(recording, "remix", "1", "sinc", STOP_BEEP_BAND)
    start = int(max(beep_at - 1, 0) * rate)
    beep = next((i for i in range(start, len(band)) if abs(band[i]) > STOP_BEEP_LEVEL), None)
    if beep is None:
        return "no beep heard before the release"

    # Where the release falls on the recording's clock.
    released = beep + int((release_at - beep_at) * rate)
    high = filtered(recording, "remix", "-", "sinc", STOP_BAND)
    last_loud = released
    for i in range(released, min(len(high), released + int(LONGEST_STOP_SECONDS * rate))):
        if abs(high[i]) >= SILENT_LEVEL:
            last_loud = i
        elif i - last_loud >= SILENT_SECONDS * rate:
            break
    else:
        return "no stop heard after the release"
    fallen = next(i for i in range(last_loud, released - 1, -1) if abs(high[i]) >= FALLEN_LEVEL or i == released)
    return f"release to heard: {1000 * (fallen + 1 - released) / rate:.0f} ms"


def filtered(recording, *effects):
    """The recording through sox's effects, as one channel."""
    raw = subprocess.run(["sox", recording, "-t", "raw", "-e", "signed", "-b", "16", "-c", "1", "-", *effects],
                         check=True, capture_output=True).stdout
    return array.array("h", raw)


if __name__ == "__main__":
    main(*sys.argv[1:3])
