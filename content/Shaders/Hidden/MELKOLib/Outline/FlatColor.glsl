// Takes the place of every object's own shader, to draw the mask of what gets a halo.
#cull Off

#vertex
#include Engine/Plain

#fragment
out vec4 result;

void main() {
  result = vec4(1.0);
}
