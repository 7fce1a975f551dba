#blend Alpha
#depth Off
#cull Off
#include Engine/Textured
