// A sprite that faces the camera and stays upright, however its object turns.
#blend Alpha
#depth Off
#cull Off

#vertex
#include Engine/Inputs
uniform vec3 _CameraPosition;
out vec2 uv;
out float alpha;

void main() {
  vec3 center = _Model[3].xyz;
  vec3 right = normalize(vec3(_ViewProjection[0].x, _ViewProjection[1].x, _ViewProjection[2].x));
  vec3 up = normalize(vec3(_ViewProjection[0].y, _ViewProjection[1].y, _ViewProjection[2].y));
  vec2 corner = position.xy * length(_Model[0].xyz);
  uv = texCoord;

  // It is a help for planning from afar, and would be in the way of a close view.
  alpha = smoothstep(14.0, 20.0, distance(center, _CameraPosition));
  gl_Position = _ViewProjection * vec4(center + right * corner.x + up * corner.y, 1.0);
}

#fragment
uniform sampler2D _MainTex;
uniform vec4 _Tint;
in vec2 uv;
in float alpha;
out vec4 result;

void main() {
  result = texture(_MainTex, uv) * _Tint * vec4(1.0, 1.0, 1.0, alpha);
}
