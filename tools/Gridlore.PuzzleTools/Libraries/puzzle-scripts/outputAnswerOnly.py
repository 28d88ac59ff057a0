"""Prints an answer on each line."""

from crossword_file import print_lines

print_lines(lambda crossword: (entry.answer for entry in crossword.entries))
