#depth Off
#include Engine/Glyphs
