#include Engine/Textured
