"""Prints a clue number on each line."""

from crossword_file import print_lines

print_lines(lambda crossword: (entry.number for entry in crossword.entries))
