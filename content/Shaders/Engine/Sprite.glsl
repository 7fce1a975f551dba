#blend Alpha
#depth Test
#cull Off
#include Engine/Textured
