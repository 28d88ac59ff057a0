"""Prints each answer's first cell, counted row after row from 0."""

from crossword_file import print_lines

print_lines(lambda crossword: (entry.cell for entry in crossword.entries))
