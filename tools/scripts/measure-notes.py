#!/usr/bin/python3
"""Measures a recording: its level, its dropouts, and the pitch of each note struck in it against equal temperament (A4 = 440 Hz).

measure-notes.py FILE.wav [--expect C5@1.2,E5@2.0,...] [--cents N]
With --expect it also judges the notes played at those seconds, by a clock that may be up to half a second off the recording's:
the sharpest stroke in the half second after each must be that note, within N cents; and the sound must be neither silent nor clipped.
Notes found at other times, such as those of music under the play, are measured and shown but not judged.
"""
import argparse
import sys

import numpy as np

NAMES = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"]
SILENT_DB = -50
CLIPPED = 0.999
GAP = 24  # So many exact zeros in a row are a dropout, never a waveform crossing zero.
BROKEN = 0.02  # A recording that lost more than this to dropouts is too broken to judge: its faults exit with 2 rather than 1.


def read_wav(path):
    """Mono samples and their rate, from 16-bit or float WAV files."""
    data = open(path, "rb").read()
    number = lambda at, size: int.from_bytes(data[at : at + size], "little")
    position, kind = 12, None
    while position + 8 <= len(data):
        tag, size = data[position : position + 4], number(position + 4, 4)
        if tag == b"fmt ":
            kind, channels, rate = number(position + 8, 2), number(position + 10, 2), number(position + 12, 4)
        elif tag == b"data":
            body = data[position + 8 : position + 8 + size]
            break
        position += 8 + size + (size & 1)
    samples = np.frombuffer(body, "<f4") if kind == 3 else np.frombuffer(body, "<i2") / 32768.0
    return samples[: len(samples) // channels * channels].reshape(-1, channels).mean(axis=1), rate


def dropouts(samples):
    """A mask of the samples that lie in a run of exact zeros, other than the quiet before the sound starts and after it ends."""
    zero = np.concatenate([[False], samples == 0, [False]])
    edges = np.flatnonzero(np.diff(zero.astype(np.int8)))
    mask = np.zeros(len(samples), bool)
    for start, end in zip(edges[::2], edges[1::2]):
        if end - start >= GAP and 0 < start and end < len(samples):
            mask[start:end] = True
    return mask


def decibels(value):
    return 20 * np.log10(max(value, 1e-9))


def hop_levels(samples, rate):
    hop = rate // 100
    return hop, np.array([decibels(np.sqrt(np.mean(samples[k * hop : (k + 1) * hop] ** 2))) for k in range(len(samples) // hop)])


def strike(samples, rate, dropped, at):
    """
    Where a key played at that moment sounds: its loudest unbroken hop in the half second after, which must stand well above the sound just
    before. A dropout over its very start leaves the rest of the note to be found.
    """
    hop, levels = hop_levels(samples, rate)
    broken = dropped[: len(levels) * hop].reshape(len(levels), hop).any(axis=1)
    first = max(5, int(at * 100))
    span = [k for k in range(first, min(first + 50, len(levels))) if not broken[k]]
    loudest = max(span, key=lambda k: levels[k], default=None)
    return loudest * hop if loudest and levels[loudest] - levels[first - 5 : first].max() > 3 else None


def onsets(samples, rate, dropped):
    """Where a note is struck: a hop of 10 ms that is well louder than the 50 ms before it, away from any dropout."""
    hop, levels = hop_levels(samples, rate)
    count = len(levels)
    broken = dropped[: count * hop].reshape(count, hop).any(axis=1)
    found = []
    for k in range(5, count):
        struck = levels[k] - levels[k - 5 : k].min() > 9 and levels[k] > levels.max() - 15
        if struck and not broken[k - 5 : k + 2].any() and (not found or k - found[-1] > 25):
            found.append(k)
    return [k * hop for k in found]


def level(samples, start, rate):
    """The loudness of the 100 ms after a stroke."""
    return decibels(np.sqrt(np.mean(samples[start : start + rate // 10] ** 2)))


def pitch(samples, rate, dropped, start, size=1 << 18, near=None):
    """
    The strongest partial from 30 ms after the stroke, over the longest unbroken stretch of the next 300 ms: the middle of its values in
    each tenth of a second, so that a single skip in the sound cannot pull it.
    """
    window = slice(start + rate * 3 // 100, start + rate * 33 // 100)
    part, broken = samples[window], dropped[window]
    edges = np.flatnonzero(np.diff(np.concatenate([[1], broken.astype(np.int8), [1]])))
    if len(edges) < 2:
        return None
    begin, end = max(zip(edges[::2], edges[1::2]), key=lambda span: span[1] - span[0])
    pieces = (end - begin) // (rate // 10)
    if pieces == 0:
        return None
    # What sounded just before the stroke (an earlier note still ringing, the theme) tells a new partial from an old one.
    before = samples[max(0, start - rate // 10) : start]
    before = None if len(before) < rate // 10 or dropped[start - len(before) : start].any() else before
    found = [peak(part[begin + k * rate // 10 : begin + (k + 1) * rate // 10], rate, size, before, near) for k in range(pieces)]
    found = [hertz for hertz in found if hertz is not None]
    return float(np.median(found)) if found else None


def peak(part, rate, size, before=None, near=None):
    """
    The loudest partial that came with the stroke; given the note that was played, the one within a third of a semitone of it, if it is
    strong enough to be that note rather than a trace under another.
    """
    spectrum = np.abs(np.fft.rfft(part * np.hanning(len(part)), size))
    hertz = np.fft.rfftfreq(size, 1 / rate)
    band = (hertz > 150) & (hertz < 2500)
    # Only what came with the stroke counts: a partial that was already as loud before it is an earlier note still ringing, or the theme.
    earlier = np.abs(np.fft.rfft(before * np.hanning(len(before)), size)) if before is not None else np.zeros_like(spectrum)
    fresh = band & (spectrum > 3 * earlier)
    top = int(np.argmax(np.where(fresh if fresh.any() else band, spectrum, 0)))
    if near is not None:
        close = band & (np.abs(np.log2(np.maximum(hertz, 1) / near)) < 1 / 36)
        if not close.any() or spectrum[close].max() < 0.1 * spectrum[top]:
            return None
        top = int(np.argmax(np.where(close, spectrum, 0)))
        return refined(spectrum, hertz, top, rate, size)
    # A string's second partial can sound louder than its first: a strong new partial an octave below the loudest is the note itself.
    below = np.flatnonzero(band & (np.abs(hertz - hertz[top] / 2) < hertz[top] * 0.015))
    if len(below):
        lower = int(below[np.argmax(spectrum[below])])
        if spectrum[lower] > 0.25 * spectrum[top] and spectrum[lower] > 3 * earlier[lower]:
            top = lower
    return refined(spectrum, hertz, top, rate, size)


def refined(spectrum, hertz, top, rate, size):
    """Where a peak lies between the bins, from the parabola through its log magnitudes."""
    left, middle, right = np.log(spectrum[top - 1 : top + 2])
    return hertz[top] + (left - right) / (2 * (left - 2 * middle + right)) * rate / size


def frequency(note):
    """The equal-tempered pitch of a name such as C5."""
    return 440 * 2 ** ((NAMES.index(note[:-1]) + 12 * (int(note[-1]) + 1) - 69) / 12)


def name(hertz):
    semitones = 69 + 12 * np.log2(hertz / 440)
    nearest = int(round(semitones))
    return f"{NAMES[nearest % 12]}{nearest // 12 - 1}", 100 * (semitones - nearest)


def main():
    given = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    given.add_argument("file")
    given.add_argument("--expect", type=lambda text: [(note, float(at)) for note, at in (item.split("@") for item in text.split(","))])
    given.add_argument("--cents", type=float, default=5)
    given = given.parse_args()

    samples, rate = read_wav(given.file)
    dropped = dropouts(samples)
    loudest, loudness = np.abs(samples).max(), np.sqrt(np.mean(samples**2))
    clipped = int(np.sum(np.abs(samples) >= CLIPPED))
    print(f"{len(samples) / rate:.1f} s: peak {decibels(loudest):.1f} dBFS, rms {decibels(loudness):.1f} dBFS, "
          f"{clipped} samples clipped, {100 * dropped.mean():.1f}% lost in {np.sum(np.diff(dropped.astype(np.int8)) == 1)} dropouts")
    notes = []
    for start in onsets(samples, rate, dropped):
        hertz = pitch(samples, rate, dropped, start)
        if hertz is None:
            print(f"{start / rate:.2f} s: too broken to measure")
            notes.append((start / rate, None, 0))
            continue
        notes.append((start / rate, *name(hertz)))
        print(f"{start / rate:.2f} s: {notes[-1][1]} at {hertz:.2f} Hz, {notes[-1][2]:+.2f} cents, struck at {level(samples, start, rate):.1f} dBFS")

    if given.expect is None:
        return 0
    faults = []
    if decibels(loudest) < SILENT_DB:
        faults.append("the recording is silent")
    if clipped:
        faults.append("the recording clips")
    # The recording and the clock that timed the keys start a little apart: take the lag that lines the most notes up with them.
    heard = lambda at: (start := strike(samples, rate, dropped, at)) and pitch(samples, rate, dropped, start, size=1 << 15)
    lag = max(np.arange(-0.5, 0.5, 0.02), key=lambda lag: sum(bool(hertz := heard(at + lag)) and name(hertz)[0] == note for note, at in given.expect))
    print(f"The recording lags the clock of the keys by {-lag:.2f} s.")
    for wanted, at in given.expect:
        start = strike(samples, rate, dropped, at + lag)
        hertz = start and pitch(samples, rate, dropped, start, near=frequency(wanted))
        if hertz:
            print(f"{wanted} played: {hertz:.2f} Hz, {name(hertz)[1]:+.2f} cents from {name(hertz)[0]}, struck at {level(samples, start, rate):.1f} dBFS")
        if not hertz:
            faults.append(f"{wanted}, played at {at:.2f} s, was not heard" + (" whole" if start else ""))
        elif name(hertz)[0] != wanted:
            faults.append(f"{wanted}, played at {at:.2f} s, was heard as {name(hertz)[0]}")
        elif abs(name(hertz)[1]) > given.cents:
            faults.append(f"{wanted} is {name(hertz)[1]:+.1f} cents out")
    for fault in faults:
        print(f"Wrong: {fault}.")
    return 0 if not faults else 2 if dropped.mean() > BROKEN else 1


if __name__ == "__main__":
    sys.exit(main())
