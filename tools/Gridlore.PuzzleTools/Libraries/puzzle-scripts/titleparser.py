"""Prints the title."""

from crossword_file import print_lines

print_lines(lambda crossword: [crossword.title])
