"""Reads the delay between a click and the game's answer from a recording that sound-latency.sh made.

Usage: latency.py RECORDING.wav MARKS

MARKS has the moments "beep" and "click" of the check's own clock. The beep, louder than anything the game plays on the
terms, ties that clock to the recording's: the first sound after it, a tenth of a second on, is the game's answer.
"""

import array
import sys
import wave

BEEP_LEVEL = 14000
ANSWER_LEVEL = 300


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
        return
    answer = next((i for i in range(beep + rate // 10, len(left)) if abs(left[i]) > ANSWER_LEVEL), None)
    if answer is None:
        print("no sound after the click")
        return
    print(f"click to heard: {1000 * ((answer - beep) / rate - (click_at - beep_at)):.0f} ms")


if __name__ == "__main__":
    main(*sys.argv[1:3])
