#vertex
#include Engine/Inputs

void main() {
  gl_Position = _ViewProjection * (_Model * vec4(position, 1.0));
}

#fragment
void main() {}
