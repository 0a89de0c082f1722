"""The landscapes behind the lane, and the parts they are painted from."""
