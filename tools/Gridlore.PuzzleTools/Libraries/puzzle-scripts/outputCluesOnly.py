"""Prints a clue on each line."""

from crossword_file import print_lines

print_lines(lambda crossword: (entry.clue for entry in crossword.entries))
