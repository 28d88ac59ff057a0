"""Prints the solution, a row on each line."""

from crossword_file import print_lines

print_lines(lambda crossword: crossword.rows)
