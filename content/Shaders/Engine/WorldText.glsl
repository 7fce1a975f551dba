#depth Test
#include Engine/Glyphs
