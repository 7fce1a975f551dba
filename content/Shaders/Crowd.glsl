// Lit, and bobbing in a wave that runs along the stand.
#vertex
#include Engine/Inputs
#include Light
uniform float _Time;
out vec3 shade;

void main() {
  vec3 facing = normalize(mat3(_Model) * normal);
  shade = color.rgb * (skyLight(facing) + sunLight(facing));

  vec4 world = _Model * vec4(position, 1.0);
  world.y += 0.09 * max(0.0, sin(_Time * 5.0 + position.x * 0.8 + position.z * 1.7));
  gl_Position = _ViewProjection * world;
}

#fragment
#include VertexColor
