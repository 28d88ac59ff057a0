"""Reads a .puz crossword for the scripts beside this file, each of which prints one part of it."""

import struct
import sys
from typing import NamedTuple

SIGNATURE = b"ACROSS&DOWN\0"
SIGNATURE_OFFSET = 2
# Width, height, number of clues, two bytes that we skip, and whether the solution is scrambled.
SHAPE = struct.Struct("<BBH2xH")
SHAPE_OFFSET = 44
TEXTS_BEFORE_CLUES = 3  # title, author, copyright
BLACK = "."


class Entry(NamedTuple):
    is_down: bool
    cell: int
    number: int
    answer: str
    clue: str


class Crossword(NamedTuple):
    title: str
    rows: list
    entries: list  # across, then down, each by first cell


def read(data):
    start = data.find(SIGNATURE) - SIGNATURE_OFFSET
    if start < 0:
        raise ValueError("it is not a .puz crossword")
    body = start + SHAPE_OFFSET + SHAPE.size
    if len(data) < body:
        raise ValueError("it is cut short")

    size, height, clue_count, scrambled = SHAPE.unpack_from(data, start + SHAPE_OFFSET)
    if size == 0 or size != height:
        raise ValueError("its grid is not square")
    if scrambled:
        raise ValueError("its solution is scrambled")

    # The solution is followed by a player's grid of the same size, then by texts that each end in a zero byte.
    text = data[body:].decode("latin-1")
    cells = text[: size * size]
    texts = [" ".join(piece.split()) for piece in text[2 * size * size :].split("\0")[:-1]]
    if len(texts) < TEXTS_BEFORE_CLUES + clue_count:
        raise ValueError("it is cut short")
    if not all(cell == BLACK or cell.isalnum() for cell in cells):
        raise ValueError("its solution holds something other than letters")

    words = list(find_words(cells, size))
    if len(words) != clue_count:
        raise ValueError("its clues do not match its grid")

    entries = [Entry(*word, clue) for word, clue in zip(words, texts[TEXTS_BEFORE_CLUES:])]
    return Crossword(texts[0], [cells[y * size : (y + 1) * size] for y in range(size)], sorted(entries))


def find_words(cells, size):
    """Yields the words in the order of the file's clues: by first cell, across before down."""
    number = 0
    for cell in range(len(cells)):
        y, x = divmod(cell, size)
        lines = [(False, cells[y * size : (y + 1) * size], x), (True, cells[x::size], y)]
        starts = [
            (is_down, line[place:].split(BLACK)[0])
            for is_down, line, place in lines
            if place == 0 or line[place - 1] == BLACK
        ]
        words = [(is_down, answer) for is_down, answer in starts if len(answer) > 1]
        number += bool(words)
        for is_down, answer in words:
            yield is_down, cell, number, answer


def print_lines(lines_of):
    """Prints, in UTF-8, the lines that the function takes from the crossword named on the command line."""
    sys.stdout.reconfigure(encoding="utf-8")
    sys.stderr.reconfigure(encoding="utf-8", errors="replace")
    if len(sys.argv) != 2:
        sys.exit(f"Usage: {sys.argv[0]} FILE")
    try:
        with open(sys.argv[1], "rb") as file:
            crossword = read(file.read())
    except (OSError, ValueError) as fault:
        sys.exit(str(fault))
    for line in lines_of(crossword):
        print(line)
