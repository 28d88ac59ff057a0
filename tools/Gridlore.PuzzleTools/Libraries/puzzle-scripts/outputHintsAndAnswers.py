"""Prints each clue with its answer."""

from crossword_file import print_lines

print_lines(lambda crossword: (f"{entry.number}. {entry.clue} - {entry.answer}" for entry in crossword.entries))
