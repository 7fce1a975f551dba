// A fixed route: dashes that drift the way that its runner will go, the faster the faster the runner is.
#blend Alpha
#depth Test
#cull Off

#vertex
#include Engine/Plain

#fragment
uniform float _Time;
uniform float _Speed;
in vec2 uv;
in vec4 tint;
out vec4 result;

const float period = 0.5;
const float radius = 0.065;

void main() {
  // A fast runner's dashes are longer too, which shows in a still picture.
  float along = abs(fract((uv.x - _Time * _Speed * 0.25) / period) - 0.5) * period;
  float reach = length(vec2(max(along - min(_Speed * 0.024, 0.16), 0.0) / radius, uv.y));
  float dash = uv.x < 0.0 ? 1.0 : 1.0 - smoothstep(0.7, 1.05, reach);
  result = vec4(tint.rgb, tint.a * dash);
}
