#vertex
#include Engine/Inputs
#include Light
uniform vec4 _Color;
out vec3 shade;

void main() {
  vec3 facing = normalize(mat3(_Model) * normal);
  shade = color.rgb * _Color.rgb * (skyLight(facing) + sunLight(facing));
  gl_Position = _ViewProjection * (_Model * vec4(position, 1.0));
}

#fragment
#include VertexColor
