#!/usr/bin/env python3
"""Writes the game's sound effects to content/sounds.

Every note comes from the C major pentatonic scale, so that sounds which overlap never clash.
"""

import math
import struct
import wave
from pathlib import Path

RATE = 44100
FOLDER = Path(__file__).resolve().parents[2] / "content" / "sounds"
SEMITONES = {"C": 0, "D": 2, "E": 4, "G": 7, "A": 9}
ATTACK_SECONDS = 0.004

# A timbre is its partials: (multiple of the pitch, loudness, how much faster it dies away).
WOOD = [(1, 1, 1), (4, 0.12, 3)]
BELL = [(1, 1, 1), (2, 0.25, 1.6), (3, 0.07, 2.5)]


def run(notes, gap, seconds, timbre):
    """Notes struck one after another, as (start, note, length, timbre)."""
    return [(index * gap, note, seconds, timbre) for index, note in enumerate(notes.split())]


# Each sound is its peak level and its notes. Those heard most often are the shortest and the softest.
SOUNDS = {
    "backspace": (0.14, run("G4", 0, 0.06, WOOD)),
    "toggle": (0.16, run("E5", 0, 0.08, WOOD)),
    "swap-menu": (0.14, run("G4 C5", 0.035, 0.11, WOOD)),
    "enter-crossword": (0.22, run("C5 E5 G5", 0.07, 0.4, WOOD)),
    "reveal-letters": (0.24, run("E5 A5 G5 D6 C6", 0.06, 0.35, BELL)),
    "reveal-word": (0.24, run("C5 D5 E5 G5 A5 C6", 0.05, 0.35, BELL)),
    "treasure-word": (0.3, run("G5 C6 E6 G6", 0.085, 0.65, BELL) + run("C5 G4", 0.17, 0.6, WOOD)),
    "mosaic": (0.24, run("C4 E4 G4 A4 C5 D5 E5 G5 A5 C6", 0.09, 0.6, BELL)),
    "star-small": (0.24, run("G5 C6", 0.04, 0.35, BELL)),
    "star-big": (0.32, run("C5 G5 C6 E6", 0.035, 0.85, BELL)),
}


def pitch(note):
    """In hertz, for a name such as "A4"."""
    return 440 * 2 ** (int(note[1]) - 4 + (SEMITONES[note[0]] - SEMITONES["A"]) / 12)


def strike(note, seconds, timbre):
    """The samples of one note, which begin and end in silence so that nothing clicks."""
    turn = 2 * math.pi * pitch(note)
    for index in range(int(seconds * RATE)):
        time = index / RATE
        age = time / seconds
        envelope = min(1, time / ATTACK_SECONDS) * (1 - age**4)
        yield envelope * sum(loudness * math.exp(-5 * age * decay) * math.sin(turn * multiple * time) for multiple, loudness, decay in timbre)


def mix(peak, notes):
    samples = [0.0] * (int(max(start + seconds for start, _, seconds, _ in notes) * RATE) + 1)
    for start, *note in notes:
        for index, value in enumerate(strike(*note), int(start * RATE)):
            samples[index] += value
    gain = peak * 32767 / max(map(abs, samples))
    return [round(value * gain) for value in samples]


def main():
    FOLDER.mkdir(exist_ok=True)
    for name, (peak, notes) in SOUNDS.items():
        samples = mix(peak, notes)
        with wave.open(str(FOLDER / f"{name}.wav"), "wb") as file:
            file.setnchannels(1)
            file.setsampwidth(2)
            file.setframerate(RATE)
            file.writeframes(struct.pack(f"<{len(samples)}h", *samples))


if __name__ == "__main__":
    main()
