"""Listens to a recording of the game, as window-test.sh makes it, for what a player would hear amiss.

Usage: listen.py [--all] RECORDING.wav MARKS [SPAN...]

MARKS has a line "SECONDS NAME" for each moment that the check noted. A SPAN such as "menu+0.5:menu+5" is a stretch
in which the game must sound throughout. Anywhere in the recording, a sample at full scale is clipping, sound that stops
dead and comes back a moment later is a dropout, and any other lone step between neighbouring samples is a click. Prints
what it found, the first five of each kind or with --all every one, and exits with 1 on a fault.
"""

import array
import math
import sys
import wave

FULL_SCALE = 32768

# Four tenths of a second in which no sample rises above -80 dBFS is silence. A jingle's fade sinks that low as it
# ends, where the music that follows it takes over.
SILENCE_DBFS = -80
SILENCE_SECONDS = 0.4

# What a click is was measured on every clip that the game makes (playtest sounds): no step between neighbouring samples
# is larger than 0.16 of full scale, and none is more than 2.1 times the largest step within a millisecond around it.
# The game's mixer glides every change of gain, so a step that stands alone is a cut: a voice or the device that stops
# dead, a buffer that came too late. Twice those measures leaves room for two attacks that coincide.
LOUDEST_STEP = 0.35
LONE_STEP_RATIO = 5
LONE_STEP_AUDIBLE = 0.02
AROUND_SECONDS = 0.001

# The speaker falls to exact zero, in both channels, for a moment in the middle of sound: nothing the game plays does
# that, and a fade never lands on zero from an audible level. It is sound that the game had not made in time, for which
# the sound library or the sound server played silence.
DROPOUT_LEVEL = 0.002
LONGEST_DROPOUT_SECONDS = 0.2
SHORTEST_DROPOUT_FRAMES = 8


def main(recording, marks, spans, every=False):
    with wave.open(recording) as sound:
        rate, channels = sound.getframerate(), sound.getnchannels()
        samples = array.array("h", sound.readframes(sound.getnframes()))
    moments = read_marks(marks)
    faults = []
    seconds = len(samples) / channels / rate
    print(f"{recording}: {seconds:.1f} s, peak {dbfs(max(map(abs, samples), default=0) / FULL_SCALE):.1f} dBFS")

    clipped = [i for i, sample in enumerate(samples) if abs(sample) >= FULL_SCALE - 1]
    if clipped:
        faults.append(f"{len(clipped)} samples at full scale, the first at {clipped[0] / channels / rate:.3f} s")

    shown = None if every else 5
    gaps = list(dropouts(samples, channels, rate))
    faults += [f"a dropout at {start / rate:.3f} s: {(end - start) / rate * 1000:.1f} ms of silence in the middle of sound"
               for start, end in gaps][:shown]
    # Each dropout begins and ends with a step, which is not a click of its own.
    edges = [(start - 2, end + 2) for start, end in gaps]
    faults += [message for channel in range(channels) for i, message in clicks(samples[channel::channels], rate)
               if not any(start <= i <= end for start, end in edges)][:shown]

    for span in spans:
        start, end = (at(moments, end) for end in span.split(":"))
        quiet = first_silence(samples, channels, rate, start, min(end, seconds))
        if quiet is not None:
            faults.append(f"silence at {quiet:.1f} s, within {span} ({start:.1f} to {end:.1f} s)")
        if end > seconds:
            faults.append(f"the recording ends at {seconds:.1f} s, before the end of {span}")

    for fault in faults:
        print(fault)
    return 1 if faults else 0


def read_marks(path):
    moments = {}
    with open(path) as lines:
        for line in lines:
            seconds, name = line.split()
            moments[name] = float(seconds)
    return moments


def at(moments, moment):
    """"menu+0.5" is half a second after the mark "menu"."""
    name, _, offset = moment.partition("+")
    if name not in moments:
        sys.exit(f"No mark is named {name}; there are {', '.join(moments)}.")
    return moments[name] + float(offset or 0)


def dbfs(level):
    return 20 * math.log10(level) if level > 0 else -math.inf


def first_silence(samples, channels, rate, start, end):
    quietest = FULL_SCALE * 10 ** (SILENCE_DBFS / 20)
    quiet_since = None
    for i in range(int(start * rate) * channels, int(end * rate) * channels):
        if abs(samples[i]) > quietest:
            quiet_since = None
        elif quiet_since is None:
            quiet_since = i
        elif (i - quiet_since) / channels >= SILENCE_SECONDS * rate:
            return quiet_since / channels / rate
    return None


def dropouts(samples, channels, rate):
    """Yields the first and the last frame after each dropout."""
    loud = DROPOUT_LEVEL * FULL_SCALE
    frames = len(samples) // channels
    silent_since = None
    for frame in range(frames):
        silent = not any(samples[frame * channels:(frame + 1) * channels])
        if silent and silent_since is None:
            silent_since = frame
        elif not silent and silent_since is not None:
            length = frame - silent_since
            before = max(map(abs, samples[(silent_since - 1) * channels:silent_since * channels]), default=0)
            after = max(map(abs, samples[frame * channels:(frame + 1) * channels]))
            if (SHORTEST_DROPOUT_FRAMES <= length <= LONGEST_DROPOUT_SECONDS * rate and silent_since > 0
                    and before > loud and after > loud):
                yield silent_since, frame
            silent_since = None


def clicks(channel, rate):
    steps = [abs(b - a) for a, b in zip(channel, channel[1:])]
    around = int(AROUND_SECONDS * rate)
    for i, step in enumerate(steps):
        if step < LONE_STEP_AUDIBLE * FULL_SCALE:
            continue
        neighbours = max(max(steps[max(0, i - around):i], default=0), max(steps[i + 1:i + 1 + around], default=0))
        if step > LOUDEST_STEP * FULL_SCALE or step > LONE_STEP_RATIO * max(neighbours, 1):
            yield i, (f"a click at {i / rate:.3f} s: a step of {step / FULL_SCALE:.3f} of full scale, where the "
                      f"millisecond around it steps {neighbours / FULL_SCALE:.3f} at most")


if __name__ == "__main__":
    every = sys.argv[1:2] == ["--all"]
    arguments = sys.argv[1 + every:]
    if len(arguments) < 2:
        sys.exit(__doc__)
    sys.exit(main(arguments[0], arguments[1], arguments[2:], every))
